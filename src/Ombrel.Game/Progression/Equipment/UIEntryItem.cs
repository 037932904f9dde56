/*
 * Draws one entry line in a list of a piece's entries. InitData compares the quality that brings
 * the entry with the quality the piece has now, and everything else on the line follows from that
 * one result.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>One entry of a piece, lit once the piece has the quality that brings it.</summary>
public sealed class UIEntryItem : View
{
    /// <summary>
    /// Both sit in the same 42 by 42 box, and InitData turns on exactly one of them.
    /// </summary>
    Picture circleImage = null!,
        lockedImage = null!;
    Label destribeText = null!;

    public void InitData(EquipmentQuality itemQua, EquipmentQuality curQua, int entryId)
    {
        // Relies on EquipmentQuality rising in order; a piece at exactly the entry's quality
        // already has it.
        var isUnlocked = curQua >= itemQua;
        circleImage.Colour = QualityColour(itemQua);
        circleImage.Object.Active = isUnlocked;
        lockedImage.Sprite = SpriteResoursControl.Instance.GetEquipmentBodySprite_Parent(itemQua);
        lockedImage.Object.Active = !isUnlocked;
        destribeText.Text = PerkText(entryId, isUnlocked);
        destribeText.Colour = isUnlocked ? Colour.White : Theme.LockedText;
    }

    protected override SceneObject BuildView() =>
        Kit.Row(
                Kit.Box(
                    42,
                    42,
                    Kit.Box(30, 30).On(Theme.Token).As(out circleImage),
                    Kit.Icon(out lockedImage, 42).Holding(Kit.Icon("icon-lock", 26))
                ),
                Kit.Ink(out destribeText, 24).AlignLeft().Wrap()
            )
            .Gap(12);
}
