namespace Ombrel.Game;

/// <summary>The models of heroes and pets, under the names that their item rows give them.</summary>
public static class HeroTemplates
{
    /// <summary>In the order of their ids, from 1.</summary>
    static readonly string[] Heroes = ["hero-wick", "hero-vesper", "hero-bramble"];

    /// <summary>The lantern's light around the hero's outline, which no ground, crowd or warning shares.</summary>
    static readonly Colour Rim = Colour.Rgb(0xfff4d2);

    static readonly string[] Pets = ["pet-glimmer", "pet-cinder", "pet-puddle", "pet-hoot"];

    /// <summary>The model's groups by slot and number; number 0 shows while nothing is worn.</summary>
    static readonly (Enums.HeroDressType Slot, int Number, string Group)[] Dresses =
    [
        (Enums.HeroDressType.Head, 0, "peak"),
        (Enums.HeroDressType.Head, 1, "dress-straw-hat"),
        (Enums.HeroDressType.Head, 2, "dress-star-crown"),
        (Enums.HeroDressType.Hand, 0, "lantern"),
        (Enums.HeroDressType.Hand, 1, "dress-paper-lantern"),
        (Enums.HeroDressType.Hand, 2, "dress-crystal-lantern"),
        (Enums.HeroDressType.Back, 1, "dress-satchel"),
        (Enums.HeroDressType.Back, 2, "dress-moth-wings"),
    ];

    public static IEnumerable<Template> All =>
        [
            .. Heroes.Select((name, index) => new Template(name, () => Hero(name, index + 1))),
            // Those that fly hover within their models, so all four walk at ground level.
            .. Pets.Select(name => new Template(name, () => Model.Create(name).With(new PetFollow { height = 0 }))),
        ];

    static SceneObject Hero(string name, int heroId)
    {
        var hero = Model.Create(name, out var model).With(new HeroSkinMode { m_anim = model.Clips }, out var skin);
        model.Clips.OnShow = "Idle";
        model.StaysInFront = true;
        model.Rim = Rim;
        skin.modeList.Add(new([model], Colour.Clear));
        hero.Holding(skin.lanternLight = Model.Create("lantern-light").Hidden());
        foreach (var (slot, number, group) in Dresses)
        {
            var id = number == 0 ? 0 : 400000 + heroId * 1000 + (int)slot * 100 + number;
            hero.Holding(
                new SceneObject(group).With(
                    new DressModeTab(model, group) { m_Type = slot, m_DressId = id },
                    out var dress
                )
            );
            dress.Show(number == 0);
            skin.dressList.Add(dress);
            if (slot == Enums.HeroDressType.Hand)
                skin.clipList.Add(new(id, "Idle", "Walk"));
        }
        return hero;
    }
}
