namespace Ombrel.Game;

/// <summary>A chest slot of a box stage: empty, grey while its chest is still to be earned, then in colour.</summary>
public sealed class UIPlayWindowBoxShow : View
{
    const float Side = 64,
        ClosedWidth = 22;
    const float PopScale = 1.7f,
        PopTime = 0.4f;

    Picture iconImage = null!,
        greyBox = null!;
    SceneObject closeGo = null!;

    public bool IsLit => iconImage.Object.Active;

    /// <param name="boxId">0 when no chest was offered for this slot.</param>
    public void InitData(int boxId)
    {
        greyBox.Object.Active = boxId > 0;
        closeGo.Active = boxId <= 0;
        Object.Width(boxId > 0 ? Side : ClosedWidth);
        iconImage.Object.Active = false;
        if (boxId > 0)
            greyBox.Sprite = iconImage.Sprite = ConfigAssetsMgr.Instance._itemConfig[boxId].iconName;
    }

    public void SetIcon()
    {
        if (!greyBox.Object.Active)
            return;
        greyBox.Object.Active = false;
        iconImage.Object.Scaled(PopScale).Active = true;
        Tween.Scale(iconImage.Transform, 1, PopTime).Eased(Ease.OutBack).InRealTime();
    }

    protected override SceneObject BuildView()
    {
        var slot = Kit.Box(
            Side,
            Side,
            Kit.Box(14, 14).On(Theme.DarkWell).As(out closeGo),
            Kit.Icon(out greyBox, Side),
            Kit.Icon(out iconImage, Side)
        );
        greyBox.Material = PictureMaterial.Grey;
        return slot;
    }
}
