namespace Ombrel.Game;

/// <summary>The state of the shop and of every offer. This file holds the running totals; each offer has its own.</summary>
public sealed partial class ShopDataMgr : AccountModel
{
    public static ShopDataMgr Instance => Registry.Get<ShopDataMgr>();

    /// <summary>Money spent on this device.</summary>
    public float payAddUp => Saved.payAddUp;
    public int payNumber => Saved.payNumber;
    public int videoNumber => Saved.videoNumber;

    public ShopDataMgr()
    {
        LoadingConfigData();
        LoadingTimeGiftData();
    }

    /// <summary>Called once the tables have loaded, which may be after this manager was made.</summary>
    public void LoadingConfigData() => TakeFirstPiggyBankTier();

    public float GetPayAddUp() => payAddUp;

    public int GetPayNumber() => payNumber;

    public int GetVideoNumber() => videoNumber;

    /// <summary>The price label of a paid offer.</summary>
    public string GetShopPopupPrice(int payId) => Tables._payConfig.GetInfo(payId)?.price + "元";

    /// <summary>Counts a purchase for money.</summary>
    public void AddPay(float price)
    {
        Saved.payAddUp += price;
        Saved.payNumber++;
        Saved.SaveData();

        string now = Common.TimeFormatConversion(Clock.Now);
        Analytics.SetSuperProperties();
        if (payNumber == 1)
            Analytics.UserSet(TAStatisticsControl.UserSetType.UserSetOnce, "first_pay_time", now);
        SetUserProperty("last_pay_time", now);
        SetUserProperty("total_pay_amount", payAddUp);
        SetUserProperty("total_pay_num", payNumber);
    }

    /// <summary>Counts a rewarded ad that was watched to its end.</summary>
    public void AddVideoNum()
    {
        Saved.videoNumber++;
        Saved.SaveData();

        Analytics.SetSuperProperties();
        SetUserProperty("total_ad_num", videoNumber);
        MilestoneName? milestone = videoNumber switch
        {
            10 => MilestoneName.ADS_10,
            20 => MilestoneName.ADS_20,
            40 => MilestoneName.ADS_40,
            _ => null,
        };
        if (milestone != null)
            MilestoneAgent.Instance.ReportMilestone(milestone.Value);
    }

    /// <summary>Changes a field of the local saved state.</summary>
    static void Store<T>(ref T savedField, T value)
    {
        savedField = value;
        Saved.SaveData();
    }
}
