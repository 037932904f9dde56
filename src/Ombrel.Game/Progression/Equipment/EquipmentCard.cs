/*
 * Fills a card from a config row and a level, without needing an owned piece. Show writes the
 * texts and icons, then lists the entries that EntriesOfPath finds by comparing neighbouring
 * qualities of the same item. The view must be built before Show is called.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>All there is to read about a piece: name, quality, value, story and the entries of its path.</summary>
public sealed class EquipmentCard : View
{
    /// <summary>
    /// Public because the owner of the card plays or hides it; it is held by the piece's icon and
    /// so appears over it.
    /// </summary>
    public readonly UpgradeFlash levelUpEffect = new(360);

    readonly UIEquipmentItem uIEquipmentItem = new(156, UIEquipmentItem.Use.Display);
    readonly Cells<UIEntryItem> uIEntryItems = new(Kit.Make<UIEntryItem>);
    Picture quaImage = null!,
        attributeImage = null!;
    Label quaText = null!,
        nameText = null!,
        numberText = null!,
        lvText = null!,
        destribeText = null!;

    public void Show(EquipmentInfo row, int level)
    {
        uIEquipmentItem.InitDataShow(row.equipmentId);
        quaImage.Colour = QualityColour(row.quality);
        quaText.Text = row.QualityTitle;
        nameText.SetText(row.m_nameId);
        destribeText.SetText(row.m_desId);
        attributeImage.Sprite = row.RaisesAttack ? "icon-sword" : "icon-heart";
        // The value is worked out for the given level, while the limit in the next line comes from
        // the row.
        numberText.Text = "+" + Common.ConvertIntToString(row.ValueAt(level));
        lvText.Text = $"Lv:{level}/{row.maxLevel}";
        // A line gets the quality that grants the entry as well as the piece's own, so the two can
        // be compared.
        uIEntryItems.Show(EntriesOfPath(row), (line, gain) => line.InitData(gain.Quality, row.quality, gain.EntryId));
    }

    protected override SceneObject BuildView() =>
        Kit.Column(
            Kit.Row(
                    Kit.Make(uIEquipmentItem).Holding(Kit.Make(levelUpEffect)),
                    Kit.Column(
                            Kit.Ink(out nameText, 36).AlignLeft(),
                            Kit.Row(Kit.Text(out quaText, 24)).Hug().Pad(20, 4).On(Theme.Token).As(out quaImage),
                            Kit.Row(
                                    Kit.Icon(out attributeImage, 46),
                                    Kit.Ink(out numberText, 34).AlignLeft(),
                                    Kit.Ink(out lvText, 30).AlignRight()
                                )
                                .Gap(8)
                        )
                        .Gap(8)
                        .AlignLeft()
                )
                .Gap(24),
            Kit.Ink(out destribeText, 24).Tint(Theme.FaintInk).Wrap(),
            Kit.Column().Gap(10).Pad(18).On(Theme.Slate).Listing(uIEntryItems)
        );

    /// <summary>What each quality from green to red adds to this piece.</summary>
    static IEnumerable<(EquipmentQuality Quality, int EntryId)> EntriesOfPath(EquipmentInfo piece)
    {
        // Compares each quality with the one below it, which relies on the enum values being
        // consecutive. A quality without a gained entry yields no line. A missing step drops its
        // own line and also that of the next quality, which has nothing to compare with.
        for (var quality = EquipmentQuality.Green; quality <= EquipmentQuality.Red; quality++)
            if (Step(quality - 1) is { } before && Step(quality)?.EntryGainedOver(before) is { } entryId)
                yield return (quality, entryId);

        // Stays with the type and body index of the shown piece and varies the quality alone.
        EquipmentInfo? Step(EquipmentQuality quality) =>
            Tables._equipmentConfig.GetInfo(piece.type, piece.bodyIndex, quality, 0);
    }
}
