using static Ombrel.Data.Enums;
using static Ombrel.Data.Enums.GuideStep;
using static Ombrel.Data.Enums.GuideStepEnum;

namespace Ombrel.Game;

/// <summary>What the guide has to show a player who has come so far.</summary>
static class GuidePlan
{
    /// <summary>The features that are announced from each stage on.</summary>
    static readonly (int Stage, GuideStep[] Steps)[] Announcements =
    [
        (2, [UnlockedShop, UnlockedEquipment, UnlockedFirstGift]),
        (3, [UnlockedOffLine, UnlockedSignIn, UnlockedTask, UnlockedPet]),
        (4, [UnlockedSevenDay, UnlockedFreeEarningBox, UnlockedBoxStage]),
        (5, [UnlockedPiggBank, UnlockedFoundation]),
        (6, [UnlockedMonthCard, UnlockedDailyGift]),
        (7, [UnlockedChallenge]),
        (10, [UnlockedDialChallenge]),
    ];

    static NoviceGuideDataMgr Guide => NoviceGuideDataMgr.Instance;

    /// <summary>Queues the soft and the forced steps that are due at that stage and not done yet.</summary>
    public static void QueueSteps(int stage)
    {
        if (stage > 1 || PlayerDataMgr.Instance.IsStudySkillMoreThanOne())
        {
            Announce(UnlockedTalent);
            if (Guide.IsFullGuideStep(Other_SkillRewardGet) || Guide.IsFullGuideStep(Talent_FirstTalent_01))
                Guide.ForceGuideEnqueue(Talent);
        }
        foreach (var step in Announcements.Where(entry => stage >= entry.Stage).SelectMany(entry => entry.Steps))
            Announce(step);

        if (stage > 1)
            Lead(Shop_ButtonClick, Equipment_ButtonClick, PlayGame_GameBtn);
        // The reward dialog leads on to the offline button itself.
        if (stage > 2)
            Lead(Guide.IsFullGuideStep(ChapterBox_BtnClick) ? ChapterBox_BtnClick : OffLine_ButtonClick);
        if (stage > 3)
            Lead(FastOffLine_BtnCLick);
    }

    static void Announce(GuideStep step)
    {
        if (!Guide.IsCheckGuidePassState(step))
            Guide.GuideEnqueue(step);
    }

    static void Lead(params GuideStepEnum[] steps)
    {
        foreach (var step in steps.Where(Guide.IsFullGuideStep))
            Guide.ForceGuideEnqueue(step);
    }
}
