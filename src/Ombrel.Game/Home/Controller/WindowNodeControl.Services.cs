using System.Globalization;

namespace Ombrel.Game;

// Ads, purchases and small requests on behalf of any screen.
partial class WindowNodeControl
{
    /// <summary>The month-card privilege that gives an ad's reward without the ad.</summary>
    const int AdFreePrivilege = 5;

    const string Unknown = "None";

    int ordersBegun;

    /// <param name="cb">Runs only when the reward was earned.</param>
    public void ShowAd(AdLocation adPos, Action? cb)
    {
        if (Shop.IsActiveMothyCardSkill(AdFreePrivilege))
            cb?.Invoke();
        else
            SDKControl.Instance.ShowAd(adPos, OnAdEnded, AdType.VIDEO);

        void OnAdEnded(bool isSuccess)
        {
            if (isSuccess)
                cb?.Invoke();
        }
    }

    /// <summary>Starts a purchase for money.</summary>
    /// <param name="cb">Gets the body of the push that delivers the goods, and has to apply them.</param>
    public void CreateOrder(int payId, Action<string> cb)
    {
        var turn = ++ordersBegun;
        if (SocketClientControl.Instance.CreateOrderClick(payId, cb))
            Server.CreatePayOrder(this, OnOrdered, payId);

        // After a slow reply the player may be in a fight, or have begun an order whose handler would get these goods.
        void OnOrdered(string body)
        {
            if (turn == ordersBegun && !GameManager.IsPlaying)
                Pay(payId, JsonTree.Parse(body)["orderId"].Text);
        }
    }

    /// <param name="type">1 after a rewarded ad, 2 for diamonds.</param>
    public void PowExChange(int type, Action<string>? cb, Action<string, int>? resultCb = null) =>
        Server.PowerExchange(Till.Instance, cb, type, resultCb);

    /// <summary>Reports a revive: 1 after a rewarded ad, 2 for diamonds.</summary>
    public void ServerType(int type) => Server.Revive(this, null, type);

    /// <summary>Reports the start of a fight, for which the server takes the stamina.</summary>
    public void StartGame(int fightType) => Server.StartFight(this, fightType);

    /// <summary>Replaces the equipment bag by the server's.</summary>
    public void EquiipmentData(Action? cb) =>
        Server.GetEquipmentData(
            this,
            body =>
            {
                EquipmentDataMgr.Instance.LoadingData(body);
                cb?.Invoke();
            }
        );

    /// <summary>Fetches the VIP state and announces a new level.</summary>
    public void GetVipData()
    {
        var vip = VipDataMgr.instance;
        Server.GetVipData(this, vip.GetVipDataBack);
        vip.ActionBack1 = () => vip.RefreshUpTip(this);
    }

    void Pay(int payId, string orderId)
    {
        var analytics = TAStatisticsControl.Instance;
        var price = float.Parse(ConfigAssetsMgr.Instance._payConfig[payId].price, CultureInfo.InvariantCulture);
        var isFirst = Shop.payNumber <= 0;
        analytics.DoStatistics_OrderStart(orderId, Unknown, price, payId, isFirst, Unknown);
        SDKControl.Instance.Buy($"iap_{payId}", orderId, OnPaid);

        void OnPaid(bool isSuccess)
        {
            if (!isSuccess)
            {
                analytics.DoStatistics_OrderFail(orderId, Unknown, price, payId, isFirst, Unknown, Unknown);
                return;
            }
            Debugger.Log("充值成功...");
            GetVipData();
            analytics.DoStatistics_OrderSuccess(orderId, Unknown, price, payId, isFirst, Unknown);
            Shop.AddPay(price);
            Profile.ChangeDifficult_Pay();
        }
    }
}
