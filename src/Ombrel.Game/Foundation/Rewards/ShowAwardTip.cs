/*
 * Fills a bubble with a box's title and items, then moves it to the point that UIDynamicEffectMgr
 * converts from the box's transform. BuildView supplies the label and rectangle that SetParams
 * writes to.
 */
namespace Ombrel.Game;

/// <summary>The bubble that shows what is in a box not yet earned.</summary>
public sealed class ShowAwardTip() : Tip(UITipId.ShowAward)
{
    readonly Cells<UIAwardItem> itemList = Kit.Awards(100);
    UIRect loadRect = null!;
    Label titleText = null!;

    public override void SetParams(Params.Params? p)
    {
        // Null or an object of another type leaves the earlier content in place, while a box of
        // another kind throws in Getobject.
        if (p?.Getobject() is not SevenDayDataMgr.ScoreAwardClass award)
            return;
        titleText.SetText(award.titleId);
        itemList.Show(award.itemList);
        loadRect.AnchoredPosition = UIDynamicEffectMgr.Instance.UIAnchoredPositionChange(award.boxTrans).XY();
    }

    public void Btn_OnCloseCLick() => CloseAtOnce();

    protected override SceneObject BuildView() =>
        Kit.Layer(
                Kit.Bubble(Kit.Ink(out titleText, 26), Kit.Grid(4).Gap(12).Centred().Listing(itemList)).As(out loadRect)
            )
            .OnClick(Btn_OnCloseCLick, sinks: false)
            .Named("Close");
}
