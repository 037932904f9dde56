/*
 * Lists the templates for things that lie on the ground. Gem, Pickup and Bag each pair a name with
 * a factory, which builds the model of that same name and attaches the component that makes it
 * act. Changing a name therefore changes both the template's key and the model it asks for.
 */
using static Ombrel.Data.Enums.PropType;

namespace Ombrel.Game;

/// <summary>Gems, pickups and bags, under the names that their item rows give them.</summary>
public static class PickupTemplates
{
    /// <summary>
    /// The three treasure rows differ only in name; PropTrigger works out the prizes from the item
    /// id given to InitData.
    /// </summary>
    public static readonly Template[] All =
    [
        Gem("gem-small", experience: 1),
        Gem("gem-medium", experience: 4),
        Gem("gem-big", experience: 15),
        Gem("gem-orange", experience: 40),
        Pickup("pickup-magnet", Magent, "pickup-magnet"),
        Pickup("pickup-bomb", Bomb, "blast-big"),
        Pickup("pickup-roast", Chicken, "heal", number: 30),
        Pickup("pickup-feast", Chicken, "heal", number: 100),
        Pickup("pickup-coin", Gold, "pickup", number: 20),
        Pickup("pickup-purse", Gold, "purchase", number: 100),
        Pickup("pickup-treasure-1", TreasureBox, "chest-open"),
        Pickup("pickup-treasure-3", TreasureBox, "chest-open"),
        Pickup("pickup-treasure-5", TreasureBox, "chest-open"),
        Pickup("pickup-sprint", Sprint, "whoosh"),
        Pickup("pickup-frost", IceBlock, "blast-ice"),
        Pickup("pickup-flames", Flames, "blast-fire"),
        Pickup("pickup-meteor", Meteorite, "whoosh"),
        Bag("loot-bag"),
        Bag("loot-bag-rare"),
    ];

    static Template Gem(string name, int experience) =>
        new(name, () => Model.Create(name).With(new ExperiencePropTrigger(experience)));

    /// <summary>
    /// Leaving out number sets it to 0, replacing PropTrigger's own default of 100.
    /// </summary>
    static Template Pickup(string name, Enums.PropType type, SoundClip sound, int number = 0) =>
        new(name, () => Model.Create(name).With(new PropTrigger(type) { number = number, m_audioClip = sound }));

    static Template Bag(string name) => new(name, () => Model.Create(name).With(new Prop_OtherDrop()));
}
