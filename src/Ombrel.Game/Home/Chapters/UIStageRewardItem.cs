/*
 * Shows one stage reward with its condition, its prizes and its claim state, and draws the stretch
 * of road to the next row. InitData reads the reward and its stage from the config, and Refresh
 * sets everything that depends on progress. A claim goes to the server, and Callback_GetReward
 * grants the prizes, updates the profile and calls Refresh again. StageAwardDlg fills the rows and
 * sets their pitch, on which the length of the road depends.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>A row of the stage rewards, with its piece of the road that runs down the list.</summary>
public sealed class UIStageRewardItem : View
{
    /// <summary>The guide has the reward of this stage claimed.</summary>
    const int GuidedStage = 2;

    const int SurviveCondition = 1;

    readonly Cells<UIAwardItem> awardList = Kit.Awards(76);
    Label chapterText = null!,
        timeText = null!;
    Picture islandImage = null!;
    /// <summary>
    /// These three share one corner of the card, and Refresh shows the one that fits the state.
    /// </summary>
    SceneObject getBtnGo = null!,
        usedGetGo = null!,
        notReachedGo = null!;
    SceneObject barLoadGo = null!,
        barLightingGo = null!,
        lightLoadGo = null!,
        selectGo = null!,
        chapterSelectIcon = null!,
        chapterParent = null!;
    int m_Index;

    static PlayerDataMgr Profile => PlayerDataMgr.Instance;

    public void InitData(int index, bool isLast)
    {
        var tables = ConfigAssetsMgr.Instance;
        // Stores the index as it looks the reward up. Refresh and the claim use it later, so this
        // has to come before Refresh.
        var reward = tables._stageRewardConfig[m_Index = index];
        // The reward's chapterId is a stage id: it indexes the stage table here and is compared
        // with GuidedStage below.
        var stage = tables._stageConfig[reward.chapterId];
        Object.Name = $"StageReward{index}";
        chapterText.Text = $"{LanguageMgr.Text(stage.desId)} {stage.unitId}";
        // A survival reward shows its time in minutes, so a timeCondition of 300 reads as 5. Other
        // types read as cleared.
        timeText.Text =
            reward.type == SurviveCondition
                ? $"{reward.timeCondition / 60}{LanguageMgr.Text(Texts.Stages.MinutesSurvived)}"
                : LanguageMgr.Text(Texts.Stages.Cleared);
        islandImage.Sprite = tables._chapterIconConfig.GetSprite(stage.iconName);
        awardList.Show(reward.passAward);
        // Each road leads down to the next row, so the last row has none.
        barLoadGo.Active = !isLast;
        Refresh();
        // The button is tied to the guide on the one row it points at, and only while that step is
        // due. StageAwardDlg locks its scrolling during the same step.
        if (
            reward.chapterId == GuidedStage
            && NoviceGuideDataMgr.Instance.IsFullGuideStep(GuideStepEnum.ChapterBox_GetReward)
        )
            Object.Guided(getBtnGo, GuideStepEnum.ChapterBox_GetReward);
    }

    public void Btn_OnGetRewardClick()
    {
        ServerSystem.Instance.GetChapterReward(WindowNodeControl.Instance, Callback_GetReward, m_Index);
        // The guide's step ends as soon as the request is sent, without waiting for the reply.
        ForceGuideTip.Finish(GuideStepEnum.ChapterBox_GetReward);
    }

    /// <summary>
    /// The road starts at 48, the middle of the 96-high badge, and is one RowPitch long, so it ends
    /// at the middle of the next badge. It comes first in its box, with the glow and the island
    /// after it. The card is one pitch less the gap, 172, high.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Row(
                Kit.Box(
                    96,
                    96,
                    Kit.Box(14, StageAwardDlg.RowPitch, Kit.Layer().Fill(3).On(Tone.Amber.Liquid).As(out barLightingGo))
                        .On(Theme.Track)
                        .Top(48)
                        .As(out barLoadGo),
                    Kit.Glow(150).As(out lightLoadGo),
                    Kit.Box(92, 92, Kit.Icon(out islandImage, 84))
                        .On(Tone.Violet.Panel(Theme.Round) with { LipHeight = 0 })
                        .As(out chapterParent),
                    Kit.Icon("icon-flag", 48).Top(-22).Right(-4).As(out chapterSelectIcon)
                ),
                Kit.Box(
                        516,
                        StageAwardDlg.RowPitch - StageAwardDlg.RowGap,
                        Kit.Layer().On(Theme.LitCard).As(out selectGo),
                        Kit.Ink(out chapterText).Width(480).AlignLeft().Top(10).Left(18),
                        Kit.Ink(out timeText, Theme.SmallTextSize)
                            .Tint(Theme.FaintInk)
                            .Width(300)
                            .AlignLeft()
                            .Top(46)
                            .Left(18),
                        Kit.Row().Gap(6).Hug().Listing(awardList).Bottom(14).Left(16),
                        Kit.Row(
                                Kit.SmallButton(Texts.Kit.Claim, Tone.Green, Btn_OnGetRewardClick)
                                    .Width(152)
                                    .As(out getBtnGo),
                                Kit.Stamp(Texts.Kit.Claimed).Width(152).As(out usedGetGo),
                                Kit.Box(152, 76, Kit.Icon("icon-lock", 60)).As(out notReachedGo)
                            )
                            .Hug()
                            .Bottom(14)
                            .Right(14)
                    )
                    .On(Theme.Card)
            )
            .Gap(12);

    void Refresh()
    {
        var (state, reach) = (Profile.JudgeStageAwardStatue(m_Index), Profile.GetMaxReachIndex());
        usedGetGo.Active = state == ChapterBoxState.Claimed;
        getBtnGo.Active = state == ChapterBoxState.Claimable;
        notReachedGo.Active = state == ChapterBoxState.Locked;
        // The furthest row reached gets the glow, the lit card and the flag. With reach 4, row 4
        // has them, rows 1 to 3 have a lit road, and rows from 5 on have a grey island.
        lightLoadGo.Active = selectGo.Active = chapterSelectIcon.Active = reach == m_Index;
        chapterParent.SetGrey(reach < m_Index);
        // The road lights up once the row after it is reached, so the furthest row's own road
        // stays dark.
        barLightingGo.Active = m_Index < reach;
    }

    void Callback_GetReward(string bodyStr)
    {
        UIMgr.Instance.ShowTip(UITipId.Award, Params.Factory.Create(Rewards.Grant(bodyStr, "ChapterBoxAward")));
        // Must come before Refresh, which asks the profile for the state again and swaps the
        // button for the stamp.
        Profile.GetStageReward(m_Index);
        ShopDataMgr.Instance.OnRefreshRedPointAction.Raise();
        Refresh();
        TAStatisticsControl.Instance.DoStatistics_ChapterAwardGet($"{m_Index}");
    }
}
