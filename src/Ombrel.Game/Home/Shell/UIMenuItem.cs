/*
 * Decides what a click on a tab does and whether its icon or its lock is shown. Refusal judges the
 * click and LooksOpen the picture, and the two can differ. An accepted click goes to the bar,
 * whose signal comes back to Select on each item, and then the guide is moved on for that tab. The
 * lock is drawn again at enabling and whenever the guide step changes.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.UIMenuBar;

namespace Ombrel.Game;

/// <summary>The button of one tab, with its lock.</summary>
public sealed partial class UIMenuItem(UIMenuBar bar, MenuType m_Type) : View
{
    /// <summary>
    /// The chapter from which a click may open the Challenge tab; its icon already replaces the
    /// lock one chapter earlier.
    /// </summary>
    const int ChallengeStage = 7;

    static NoviceGuideDataMgr Guide => NoviceGuideDataMgr.Instance;
    static PlayerDataMgr Profile => PlayerDataMgr.Instance;
    static bool HasFirstReward => Profile.JudgeStageAwardStatue(1) != ChapterBoxState.Locked;

    /// <summary>
    /// In chapter 6, with the guide step passed, Challenge shows its icon, yet a click is still
    /// refused with TabLocked.
    /// </summary>
    bool LooksOpen =>
        m_Type switch
        {
            MenuType.Equipment => HasFirstReward && Guide.IsCheckGuidePassState(GuideStep.UnlockedEquipment),
            MenuType.Challenge => Profile.curChapterId >= ChallengeStage - 1
                && Guide.IsCheckGuidePassState(GuideStep.UnlockedChallenge),
            _ => Refusal is null,
        };

    /// <summary>The text that says why the tab cannot be opened yet.</summary>
    int? Refusal =>
        m_Type switch
        {
            MenuType.Shop
            or MenuType.Equipment when !HasFirstReward || !Guide.IsCheckGuidePassState(GuideStep.UnlockedShop) => Texts
                .Stages
                .ClearFirstStage,
            // This step cannot be skipped, and a new sign-in may have brought back a guide that has not got so far.
            MenuType.Talent when Guide.CurGuideStep == GuideStepEnum.Talent => null,
            MenuType.Talent when !Guide.IsCheckGuidePassState(GuideStep.UnlockedTalent) => Texts.General.NotUnlocked,
            MenuType.Challenge
                when Profile.curChapterId < ChallengeStage
                    || !Guide.IsCheckGuidePassState(GuideStep.UnlockedChallenge) => Texts.Challenge.TabLocked,
            _ => null,
        };

    public void Btn_OnSelectClick()
    {
        // A refused click only says why, and leaves the bar, the statistics and the guide alone.
        if (Refusal is { } reason)
        {
            UIDynamicEffectMgr.Say(reason);
            return;
        }
        // Comes before the guide calls below, so that they run with this tab's panel already
        // active.
        bar.OnChangePanel(m_Type);
        TAStatisticsControl.Instance.DoStatistics_WindowOrButtonClick($"Panel_{m_Type}");
        switch (m_Type)
        {
            case MenuType.Talent when Guide.CurGuideStep == GuideStepEnum.Talent:
                LeadIntoTalents();
                break;
            case MenuType.Shop:
                ForceGuideTip.Follow(GuideStepEnum.Shop_ButtonClick, GuideStepEnum.Shop_OpenSilverBox);
                break;
            case MenuType.Equipment:
                ForceGuideTip.Follow(GuideStepEnum.Equipment_ButtonClick, GuideStepEnum.Equipment_SelectOnEq);
                break;
            case MenuType.Level:
                // The queued window action is let go only when Follow returns false, so the two do
                // not run on the same click.
                if (!ForceGuideTip.Follow(GuideStepEnum.PlayGame_GameBtn, GuideStepEnum.PlayGame_StartBtn))
                    WindowNodeControl.Instance.OnDequeueActionInvoke();
                break;
        }
    }

    protected override void OnEnable()
    {
        Listen(bar.OnMenuChange, Select);
        Listen(Guide.OnRefreshGuideStepChangeAction, ShowLock);
        ShowLock();
        // OnMenuChange tells only of later changes, so an item enabled afterwards takes the
        // current tab from the bar.
        Select(bar.GetCurMenuType);
    }

    /// <summary>
    /// One assignment feeds the other, so exactly one of icon and lock is active.
    /// </summary>
    void ShowLock() => lockGo.Active = !(iconGo.Active = LooksOpen);

    /// <summary>
    /// Picks one of three ways on: the first talent step, the skill reward step, or, with new
    /// skills waiting, no guide step for now.
    /// </summary>
    void LeadIntoTalents()
    {
        if (!Guide.IsFullGuideStep(GuideStepEnum.Other_SkillRewardGet))
        {
            ForceGuideTip.Show(GuideStepEnum.Talent_FirstTalent_01);
            return;
        }
        // Read before the page is turned, so nothing the page does to the list can change the
        // choice below.
        var hasNewSkills = Profile.tobeSkillList.Count > 0;
        bar.SelectSkillCollection();
        if (!hasNewSkills)
        {
            ForceGuideTip.Show(GuideStepEnum.Other_SkillRewardGet);
            return;
        }
        // The new-skill tip comes first and takes the guide on. Until then the tab must not stay lifted above it.
        Guide.ResetGuideStep();
        ForceGuideTip.Hide();
    }
}
