/*
 * Ties a score chest to the seven-day event: SevenDayDataMgr gives the score and the claimed
 * state, and the reward entry gives the threshold and the awards. When showType is 1, the first
 * award is drawn as equipment in place of both chest pictures, and a tap before the threshold
 * opens the equipment tip instead of the award list. A claim asks the server, and the answer
 * grants the rewards, marks the index as claimed and redraws.
 */
namespace Ombrel.Game;

/// <summary>A score reward of the seven-day event: a chest, or a piece of equipment shown as itself.</summary>
public sealed class UIScoreAwardItem(SevenRewardInfo m_Info)
    : ScoreChest("chest-gold", m_Info.awardList, m_Info.scoreNum)
{
    public const int ShownAsEquipment = 1;

    UIAwardItem eqItem = null!;

    protected override int Score => SevenDayDataMgr.Instance.scoreRecord;
    protected override bool IsClaimed => SevenDayDataMgr.Instance.GetScoreAwardState(m_Info.index);

    bool IsEquipment => m_Info.showType == ShownAsEquipment;

    public override void Refresh()
    {
        base.Refresh();
        eqItem.Object.Active = IsEquipment;
        if (!IsEquipment)
            return;
        // The base refresh has just shown one of the two boxes, so hiding them has to come after
        // it.
        boxGo.Active = boxOpenGo.Active = false;
        eqItem.InitDataShow(m_Info.awardList[0].itemId);
    }

    protected override void Preview()
    {
        if (IsEquipment)
            UIMgr.Instance.ShowTip(UITipId.ShowEquipment, Params.Factory.Create(m_Info.awardList[0].itemId));
        else
            base.Preview();
    }

    protected override void Claim() =>
        Till.Ask(till => ServerSystem.Instance.GetScoreAward(till, CallBack_Claim, m_Info.index));

    protected override SceneObject BuildView() => BuildChest(Kit.Award(78).As(out eqItem));

    void CallBack_Claim(string body)
    {
        Rewards.ClaimAlways(body, "SevenDay_ScoreAward");
        // Recorded before Refresh, which reads it back through IsClaimed.
        SevenDayDataMgr.Instance.AddScoreAwardState(m_Info.index);
        Refresh();
        TAStatisticsControl.Instance.DoStatistics_SevenDayAward_Score($"{m_Info.index}", Score);
    }
}
