/*
 * Shows one reward for recharge days and claims it. Whether it is reached or claimed is read from
 * ShopData each time, so InitData must run again after either changes; the panel does this on each
 * redraw, and the item after its own claim.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>The reward for having bought a daily pack on so many days.</summary>
/// <param name="awardId">Its place among those rewards, from 1.</param>
public sealed class UIPayGiftDayItem(int days, int awardId) : View
{
    public readonly int dayNum = days;

    UIAwardItem awardItem = null!;
    Label dayText = null!;

    bool IsReached => ShopData.giftRechargeDays >= dayNum;
    bool IsClaimed => ShopData.IsCheckRechargeAward(dayNum);

    public void InitData()
    {
        dayText.Text = $"{dayNum}";
        // Award ids count from 1 and the list from 0, so id 1 takes giftReward[0].
        awardItem.ResultInitData(Tables.GetCommonParam().giftReward[awardId - 1].ToPropItem(), IsClaimed, "");
        awardItem.SetEffect(IsReached && !IsClaimed);
    }

    public void Btn_OnGetAwardClick()
    {
        // A press too early or after the claim is only logged, and no request goes out.
        if (!IsReached)
            Debugger.LogError("未达成");
        else if (IsClaimed)
            Debugger.LogError("已领取");
        else
            Till.Ask(till => Requests.GetDailyGiftPayAward(till, CallBack_Award, dayNum));
    }

    protected override SceneObject BuildView() =>
        Kit.Box(100, 136, Kit.Award(96).Top(0).As(out awardItem), Kit.Badge("", Tone.Violet).Bottom(-2).As(out dayText))
            .OnClick(Btn_OnGetAwardClick);

    void CallBack_Award(string body)
    {
        Rewards.Grant(body, "NormalGift_ScoreAward");
        FlyFrom(Object, ItemId.Diamond);
        // Has to come before InitData, which would otherwise draw the reward as still unclaimed.
        ShopData.RecordRechargeAward(dayNum);
        InitData();
        Analytics.DoStatistics_NormalGiftRecordAward($"{awardId}");
    }
}
