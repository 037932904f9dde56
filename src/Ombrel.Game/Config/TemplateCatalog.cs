using System.Collections.Frozen;

namespace Ombrel.Game;

/// <summary>The templates that tables and bundles may name. Bundles carry only these names, never code.</summary>
public static class TemplateCatalog
{
    static readonly FrozenDictionary<string, Template> ByName = All().ToFrozenDictionary(template => template.Name);

    public static Template? Find(string name) => ByName.GetValueOrDefault(name);

    // One line per family. Every run shares these, so listing a template must not need a running game.
    public static IEnumerable<Template> All() =>
        [
            // Battle world
            .. MapLook.All,
            .. StageBoxFly.Templates,
            .. StoryGuests.Templates,
            // Enemies and what they leave
            .. EnemyTemplates.All,
            .. BossTemplates.All,
            .. PickupTemplates.All,
            // Events
            ActivityGiftPanel.Template,
            // Heroes and pets
            .. HeroTemplates.All,
        ];
}
