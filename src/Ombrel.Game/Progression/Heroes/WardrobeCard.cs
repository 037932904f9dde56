/*
 * The common face of the hero and dress cards. A subclass returns Card from its BuildView, which
 * creates the pictures, label and marks and fills the fields here; ShowItem and ShowState write to
 * those fields, so they need the view to be built first. What a tap and the use button do is left
 * to the subclass.
 */
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>A hero or a dress, which a tap shows on the stand and a button takes into use.</summary>
public abstract class WardrobeCard : View
{
    Picture iconImage = null!,
        loadImage = null!;
    Label nameText = null!;
    SceneObject selectGo = null!,
        lockedGo = null!,
        useBtnGo = null!,
        useHintGo = null!;

    /// <summary>
    /// Read back from the lock picture, so it tells what the last ShowState decided.
    /// </summary>
    public bool IsLocked => lockedGo.Active;

    public abstract void Btn_OnSelectClick();

    /// <param name="itemId">0 for wearing nothing.</param>
    protected void ShowItem(int itemId)
    {
        iconImage.Sprite = itemId == 0 ? "dress-none" : ItemIcon(itemId);
        loadImage.Sprite = itemId == 0 ? SpriteResoursControl.QualityPlate(1) : ItemPlate(itemId);
        nameText.Text = itemId == 0 ? LanguageMgr.Text(Texts.Progression.NoDress) : ItemName(itemId);
    }

    /// <param name="isLocked">Whether the lock shows; when not owned, unless told otherwise.</param>
    protected void ShowState(bool isViewed, bool isOwned, bool isInUse, bool? isLocked = null)
    {
        selectGo.Active = isViewed;
        // An explicit isLocked overrides ownership for the lock alone. With isOwned false and
        // isLocked false the card shows no lock, yet still has no use button, since that one tests
        // isOwned.
        lockedGo.Active = isLocked ?? !isOwned;
        useBtnGo.Active = isViewed && isOwned && !isInUse;
        useHintGo.Active = isInUse;
    }

    protected SceneObject Card(Words use, Action onUse) =>
        Kit.Box(
                218,
                310,
                Kit.Icon(out loadImage, 172)
                    .Holding(
                        Kit.Icon(out iconImage, 138).At(0, 4),
                        lockedGo = Kit.Veil("icon-lock", 56).Fill(4).On(Theme.DarkWell with { Radius = 38 })
                    )
                    .Top(14),
                Kit.Text(out nameText, 26).Width(194).Top(190),
                useBtnGo = Kit.SmallButton(use, Tone.Green, onUse).Size(180, 66).Bottom(12),
                useHintGo = Kit.Badge(Texts.Progression.InUse, Tone.Amber).Bottom(26),
                selectGo = Kit.Selection()
            )
            .On(Tone.Night.Panel())
            .OnClick(Btn_OnSelectClick);
}
