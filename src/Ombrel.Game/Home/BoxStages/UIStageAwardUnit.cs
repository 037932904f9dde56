/*
 * Shows a task's stars, progress and awards, and lets the player claim them. InitData picks the
 * task, and Refresh draws it from the record in BoxStageDataMgr. A claim goes to the server first;
 * its reply grants the rewards, updates the record and draws the cell again.
 */
namespace Ombrel.Game;

/// <summary>One star task of a box stage.</summary>
public sealed class UIStageAwardUnit : View
{
    /// <summary>
    /// Picks the wording only: a task of this type reads as clearing the stage, and other types
    /// read as kills.
    /// </summary>
    const int ClearTask = 1;

    readonly Cells<UIAwardItem> itemList = Kit.Awards(76);
    UIStarItem star = null!;
    Label desText = null!,
        fillText = null!;
    Picture fillImage = null!;
    SceneObject finishGo = null!,
        usedGo = null!,
        progressGo = null!;
    /// <summary>
    /// Null until InitData has run; m_Index, Refresh and the claim all depend on it.
    /// </summary>
    BoxStageRewardInfo m_Info = null!;

    int m_Index => m_Info.indexId;

    public void InitData(int indexId)
    {
        m_Info = ConfigAssetsMgr.Instance._boxStageRewardConfig[indexId];
        Object.Name = $"StarTask{indexId}";
        itemList.Show(m_Info.passAward);
        Refresh();
    }

    protected override SceneObject BuildView() =>
        Kit.Card(
                Kit.Row(Kit.Make(star = new(44)), Kit.Ink(out desText, 26).AlignLeft()).Gap(8),
                Kit.Row(
                        Kit.Row().Gap(6).Hug().Listing(itemList),
                        Kit.Bar(Tone.Green, out fillImage, out fillText),
                        Kit.SmallButton(Texts.Kit.Claim, Tone.Green, Btn_OnGetAwardClick).As(out finishGo),
                        Kit.Stamp(Texts.Kit.Claimed).As(out usedGo),
                        EventKit.WaitingMark(Texts.Kit.InProgress).As(out progressGo)
                    )
                    .Gap(12)
            )
            .Gap(6)
            .Pad(14, 12);

    void Refresh()
    {
        var record = BoxStageDataMgr.Instance.GetBoxStageStarRecord(m_Index);
        // Lights as soon as the task is fulfilled, whether or not its award has been claimed.
        star.SetActive(record.state != ClaimState.Pending);
        desText.SetText(
            m_Info.type == ClearTask ? Texts.Stages.StarForClear : Texts.Stages.StarForKills,
            m_Info.targetValue
        );
        fillImage.ShowProgress(fillText, record.value, m_Info.targetValue);
        // The mark, the button and the stamp each answer to a different state, so at most one of
        // them shows. A claimable task, for example, has only the button.
        progressGo.Active = record.state == ClaimState.Pending;
        finishGo.Active = record.state == ClaimState.Claimable;
        usedGo.Active = record.state == ClaimState.Claimed;
    }

    void Btn_OnGetAwardClick() =>
        ServerSystem.Instance.GetBoxStageStarReaward(WindowNodeControl.Instance, CallBack_GetAward, m_Index);

    /// <summary>
    /// Runs with the server's reply, whose body lists the awards to grant.
    /// </summary>
    void CallBack_GetAward(string body)
    {
        Rewards.ClaimListed(body, "BoxStageStar");
        // The record has to change before Refresh, which reads it back to choose between button
        // and stamp.
        BoxStageDataMgr.Instance.SetBoxStageStarRecord(m_Index);
        TAStatisticsControl.Instance.DoStatistics_BoxStageStarReward($"{m_Index}");
        Refresh();
    }
}
