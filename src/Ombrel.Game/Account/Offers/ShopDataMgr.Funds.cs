namespace Ombrel.Game;

// The growth funds: two rounds, each with a free, a silver and a gold tier.
partial class ShopDataMgr
{
    public const int FreeFund = 1;
    public const int SilverFund = 2;
    public const int GoldFund = 3;

    public readonly Dictionary<int, FoundationRoundData> foundationDic = [];

    /// <param name="roundId">The page that was requested.</param>
    public void LoadingFoundationData(string bodyStr, int roundId)
    {
        var reply = JsonTree.Parse(bodyStr);
        foundationDic[roundId] = new()
        {
            roundId = roundId,
            isBuySilver = reply["openSilverFoundation"].Bool,
            isBuyGold = reply["openGoldFoundation"].Bool,
            itemList = reply["foundationState"].Map(FoundationItem.Read),
        };
        Analytics.SetSuperProperties();
        SetUserProperty("current_foundation", GetFoundationState());
    }

    /// <summary>For analytics: "1", then a digit each for silver and gold of both rounds.</summary>
    public string GetFoundationState()
    {
        return $"1{Digit(SilverFund, 1)}{Digit(GoldFund, 1)}{Digit(SilverFund, 2)}{Digit(GoldFund, 2)}";

        int Digit(int tier, int round) => GetFoundationBuyType(tier, round) ? 1 : 0;
    }

    /// <summary>The tier of the round is open.</summary>
    public bool GetFoundationBuyType(int foundationId, int roundId) =>
        (foundationId, foundationDic.GetValueOrDefault(roundId))
            is
                (FreeFund, _)
                or
                (SilverFund, { isBuySilver: true })
                or
                (GoldFund, { isBuyGold: true });

    public FoundationItem GetFoundationItemData(int index, int roundId) =>
        FundRows(index, roundId).FirstOrDefault() ?? new();

    /// <summary>Marks one tier of a row claimed.</summary>
    public void GetFoundationAward(int index, int typeId, int roundId)
    {
        foreach (var row in FundRows(index, roundId))
        {
            if (typeId == FreeFund)
                row.freeState = ClaimState.Claimed;
            else if (typeId == SilverFund)
                row.silverState = ClaimState.Claimed;
            else if (typeId == GoldFund)
                row.goldState = ClaimState.Claimed;
        }
    }

    List<FoundationItem> FundRows(int index, int roundId) =>
        foundationDic.GetValueOrDefault(roundId)?.itemList.FindAll(row => row.index == index) ?? [];

    public sealed class FoundationRoundData
    {
        public int roundId;
        public bool isBuySilver;
        public bool isBuyGold;
        public List<FoundationItem> itemList = [];
    }

    /// <summary>A row of the fund with the <see cref="ClaimState"/> of each tier.</summary>
    public sealed class FoundationItem
    {
        public int index;
        public int freeState;
        public int silverState;
        public int goldState;

        public static FoundationItem Read(JsonTree row) =>
            new()
            {
                index = row["index"].Int,
                freeState = row["freeState"].Int,
                silverState = row["silverState"].Int,
                goldState = row["goldState"].Int,
            };
    }
}
