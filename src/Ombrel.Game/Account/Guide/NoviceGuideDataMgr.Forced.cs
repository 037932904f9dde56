using static Ombrel.Data.Enums;
using static Ombrel.Data.Enums.GuideStepEnum;

namespace Ombrel.Game;

partial class NoviceGuideDataMgr
{
    public List<GuideStepEnum> guideStepList = [];
    public readonly Queue<GuideStepEnum> m_ForceGuideQueue = new();

    /// <summary>Raised with the step that is entered, and with <c>Empty</c> when it is left.</summary>
    public readonly Signal<GuideStepEnum> OnGruideStepEnterAction = new();

    /// <summary>The pointing finger of the forced-guide tip.</summary>
    public Transform? FingerTrans;
    public GuideStepEnum CurGuideStep = Empty;

    public bool IsOverGuideStep(GuideStepEnum step) => guideStepList.Contains(step);

    /// <summary>Whether the step is still due: a chain of taps is shown again until its last step is done.</summary>
    public bool IsFullGuideStep(GuideStepEnum step) => step != Empty && !IsOverGuideStep(LastOfChain(step));

    public void ForceGuideEnqueue(GuideStepEnum step)
    {
        if (!m_ForceGuideQueue.Contains(step))
            m_ForceGuideQueue.Enqueue(step);
    }

    public void ClearForceQueue() => m_ForceGuideQueue.Clear();

    /// <summary>Takes the next forced step, which completes it.</summary>
    public GuideStepEnum ForceGuideDequeue()
    {
        var step = m_ForceGuideQueue.Dequeue();
        AddGuideStep(step);
        return step;
    }

    public void AddGuideStep(GuideStepEnum step)
    {
        if (!guideStepList.AddOnce(step))
            return;
        Analytics.DoStatistics_OverGuideStep("Force", (int)step);
        SendGuideData();
    }

    public Transform? OpenGuideByStep(GuideStepEnum step)
    {
        OnGruideStepEnterAction.Raise(step);
        CurGuideStep = step;
        return FingerTrans;
    }

    public void ResetGuideStep()
    {
        CurGuideStep = Empty;
        FingerTrans = null;
        OnGruideStepEnterAction.Raise(Empty);
    }

    /// <summary>Completes and leaves the step, but only if it is the one on screen.</summary>
    /// <param name="cb">Told whether more forced steps are queued.</param>
    public void ChangeGuide(GuideStepEnum step, Action<bool>? cb = null)
    {
        if (step != CurGuideStep)
            return;
        AddGuideStep(step);
        ResetGuideStep();
        cb?.Invoke(m_ForceGuideQueue.Count > 0);
    }

    public static GuideStepEnum LastOfChain(GuideStepEnum step) =>
        step switch
        {
            Talent_FirstTalent_01 => Talent_UnlockButton_01,
            Talent_FirstTalent_02 or Talent_UnlockButton_02 or Talent_FirstTalent_03 => Talent_UnlockButton_03,
            Shop_ButtonClick => Shop_OpenSilverBox,
            Equipment_ButtonClick or Equipment_SelectOnEq => Equipment_WearUp,
            PlayGame_GameBtn => PlayGame_StartBtn,
            OffLine_ButtonClick => OffLine_GetFreeEarning,
            ChapterBox_BtnClick => ChapterBox_GetReward,
            Compose_BtnClick => Compose_FastBtn,
            FastOffLine_BtnCLick or FastOffLine_Fast => FastOffLine_Vedio,
            _ => step,
        };
}
