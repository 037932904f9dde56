using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>The growth funds: rewards by role level, in two rounds of a free, a silver and a gold tier.</summary>
public sealed partial class UIFoundationPanel() : OfferPanel(RedPointModule.Foundation)
{
    int curRoundId = 1;

    public void SelectRoundId(int roundId)
    {
        curRoundId = roundId;
        found_1.Active = roundId == 1;
        found_2.Active = roundId == 2;
        itemList.Show(Tables._foundationConfig.GetIdList(roundId), (row, index) => row.InitData(index, this));
        list.VerticalPosition = 1;
        roundItemList.ForEach(tab => tab.RefreshShow(roundId));
        BuyRefresh();
        FoundationStatue(this, roundId);
    }

    /// <summary>Asks for the state of the round on show.</summary>
    public void FoundationStatue(Component owner) => FoundationStatue(owner, curRoundId);

    void FoundationStatue(Component owner, int roundId) =>
        Requests.GrowthFundStatue(
            owner,
            body =>
            {
                ShopData.LoadingFoundationData(body, roundId);
                BuyRefresh();
            },
            roundId
        );

    public void BuyRefresh()
    {
        buyItemList.ForEach(button => button.RefreshData(curRoundId));
        foreach (var row in itemList)
            row.RefreshState();
    }

    protected override void OnEnable() => SelectRoundId(1);
}
