using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>What a chest can give and how likely, from the best quality down.</summary>
public sealed class ChestDetailsTip() : Tip(UITipId.ChestDetails)
{
    /// <summary>The step of an equipment chest's odds that stands for super pieces of the step below.</summary>
    const int SuperStep = 5;

    readonly Cells<UIChestDetailsItem> itemList = new(Kit.Make<UIChestDetailsItem>);
    ScrollView scroll = null!;

    public override void SetParams(Params.Params? p)
    {
        if (p is null)
            return;
        int boxId = p.GetInt();
        var odds = Tables._boxConfig.GetInfo(boxId)?.showProbabilyList ?? [];
        itemList.Show(
            odds.Select((percent, index) => (Step: index + 1, Percent: percent))
                .Where(entry => entry.Percent != "0")
                .Reverse(),
            (row, entry) =>
            {
                if (boxId == ShopChest.Pet)
                    row.InitData(entry.Step, entry.Percent);
                else
                    row.InitData(Math.Min(entry.Step, SuperStep - 1), entry.Percent, entry.Step == SuperStep);
            }
        );
        scroll.VerticalPosition = 1;
    }

    protected override SceneObject BuildView() =>
        Kit.Dialog(Texts.Shop.Odds, Close, Kit.ScrollList(itemList, Texts.Kit.NothingHere).Height(880).As(out scroll));
}
