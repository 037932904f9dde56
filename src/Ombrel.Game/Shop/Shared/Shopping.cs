namespace Ombrel.Game;

/// <summary>What every screen of the shop reaches for.</summary>
static class Shopping
{
    public static ConfigAssetsMgr Tables => ConfigAssetsMgr.Instance;
    public static ShopDataMgr ShopData => ShopDataMgr.Instance;
    public static ServerSystem Requests => ServerSystem.Instance;
    public static TAStatisticsControl Analytics => TAStatisticsControl.Instance;
    public static WindowNodeControl Home => WindowNodeControl.Instance;

    /// <summary>How much the wallet holds of a currency, given as an item id.</summary>
    public static int Held(int currencyId) =>
        ItemId.CurrencyOf(currencyId) is { } currency ? CurrencyMgr.Instance.GetCurrencyByType(currency) : 0;

    /// <summary>Whether the wallet holds that much gold or diamonds. If not, the player is told.</summary>
    public static bool CanPay(int currencyId, int price)
    {
        if (Held(currencyId) >= price)
            return true;
        UIDynamicEffectMgr.Say(
            currencyId == ItemId.Gold ? Texts.General.NotEnoughGold : Texts.General.NotEnoughDiamonds
        );
        return false;
    }

    public static void Spend(int currencyId, int price, string source)
    {
        if (ItemId.CurrencyOf(currencyId) is { } currency)
            CurrencyMgr.Instance.SpendCurrency(currency, price, source);
    }

    /// <summary>Applies the goods of a paid gift and presents them.</summary>
    public static void Deliver(string body, string source) => Rewards.ClaimListed(body, source);

    public static void ShowAward(List<PropItem> goods) =>
        UIMgr.Instance.ShowTip(UITipId.Award, Params.Factory.Create(goods));

    public static void FlyFrom(SceneObject start, int currencyId) =>
        UIDynamicEffectMgr.Instance.CreateCurrencyEffect(currencyId, start.Transform);

    public static string PriceOf(int payId) => ShopData.GetShopPopupPrice(payId);

    public static string NameOf(int itemId) =>
        Tables._itemConfig.GetInfo(itemId) is { } item ? LanguageMgr.Text(item.nameId) : "";

    /// <summary>An amount as "x1.2k".</summary>
    public static string Times(int amount) => "x" + Common.ConvertIntToString(amount);
}
