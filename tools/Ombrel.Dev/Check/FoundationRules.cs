/*
 * Builds the damage numbers and burst icons and asks for the shared sprites, failing those that
 * lack colours or a picture. The engine made in Check must exist before a view is built and lives
 * until both passes end. Resolves decides for both passes whether a picture exists, by looking its
 * name up in SpriteFiles.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Dev;

/// <summary>What the effect canvas and the shared pictures of slots, qualities and boxes need.</summary>
public sealed class FoundationRules : IContentRules
{
    /// <summary>A damage number picks one colour of this many by the strength of the hit.</summary>
    const int StrengthTiers = 4;

    /// <summary>
    /// The box check runs to the larger of LastChestId and the highest timed box: with timed boxes
    /// up to 506 it still goes to 510, with 512 it goes to 512.
    /// </summary>
    const int FirstBoxId = 501,
        LastChestId = 510;

    public void Check(ContentCheck check, ConfigTables tables)
    {
        using var engine = new Runtime(new Platform()); // views need one to be built
        EffectCanvas(check);
        SharedPictures(check, tables);
    }

    static void EffectCanvas(ContentCheck check)
    {
        // A template without a UIHintColorControl fails the pattern just as one with too few
        // colours does.
        foreach (
            var number in (Template[])
                [ShowWave.hpTextGo, ShowWave.criticalTextGo, ShowWave.seckillTextGo, ShowWave.missTextGo]
        )
            if (number.Build().Find<UIHintColorControl>() is not { Colours.Count: >= StrengthTiers })
                check.Fail(new("templates", 0, number.Name), $"needs {StrengthTiers} colours, one for each strength");

        var effects = new UIDynamicEffectMgr();
        foreach (
            var flying in (UIDynamicEffectMgr.UIAnimItemInfo[])
                [effects.goldInfo, effects.diamondInfo, effects.expInfo, effects.powInfo]
        )
        {
            // The two tests are independent, so one burst can give two findings.
            if (flying.num <= 0)
                check.Fail(new("templates", 0, flying.itemPrefab.Name), "a burst needs at least one icon");
            if (!Resolves(flying.itemPrefab.Build().Find<Picture>()?.Sprite))
                check.Fail(new("templates", 0, flying.itemPrefab.Name), "its icon has no picture");
        }
    }

    static void SharedPictures(ContentCheck check, ConfigTables tables)
    {
        var sprites = new SpriteResoursControl();
        void Require(string what, Sprite? sprite)
        {
            if (!Resolves(sprite))
                check.Fail(new(nameof(SpriteResoursControl), 0, what), $"there is no Sprite \"{sprite?.Name}\"");
        }

        foreach (var slot in Enum.GetValues<EquipmentType>())
            Require($"slot {slot}", sprites.GetEquipmentBodySprite(slot));
        var qualities = Enum.GetValues<EquipmentQuality>();
        foreach (var quality in qualities)
        {
            Require($"badge {quality}", sprites.GetEquipmentBodySprite_Parent(quality));
            Require($"plate {quality}", sprites.GetEquipmentBodySprite_Load(quality));
        }
        // Counts distinct colours, so the finding tells that two qualities clash but not which
        // ones.
        if (qualities.Select(sprites.GetEquipmentColor).Distinct().Count() != qualities.Length)
            check.Fail(new(nameof(SpriteResoursControl), 0, "colours"), "two qualities share a colour");

        // The chests of the fights and the timed boxes both count their icons from the first box.
        foreach (var box in ContentCheck.Ids(FirstBoxId, Math.Max(LastChestId, tables._petBoxConfig.GetMaxBoxId())))
            Require($"box {box}", sprites.GetForwardBoxIcon(box));
    }

    static bool Resolves(Sprite? sprite) => sprite is { Name: var name } && SpriteFiles.Find(name) is not null;
}
