/*
 * Runs the announcements as a loop over the guide's queue. Enabling the tip takes one step through
 * `InitData`; a tap on its card starts the flight, and `GoOn` then takes the next step or, when
 * none is left, restarts the clock and hands over to the forced steps. The first fight's hint
 * leaves this loop early and closes by itself. Waits and tweens run in real time, as the game's
 * clock is stopped under a card.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>Announces the queued features one after the other, and gives the first fight its hint on moving.</summary>
public sealed partial class NoviceGuideTip() : Tip(UITipId.NoviceGuide)
{
    /// <summary>
    /// `NextDelay` must outlast `FlightTime`: the icon lands at 1 s, and at 1.1 s `InitData` may
    /// put it back for the next feature.
    /// </summary>
    const float HintTime = 2,
        FlightTime = 1,
        NextDelay = 1.1f; // seconds of real time
    const string UnlockClip = "Unlock_New";
    const string StepKind = "Normal";

    static readonly SoundClip openNewClip = "unlock";

    GuideStep curStep;

    static NoviceGuideDataMgr Guide => NoviceGuideDataMgr.Instance;
    static TAStatisticsControl Analytics => TAStatisticsControl.Instance;

    GuideInfo? Info => guideList.FirstOrDefault(info => info.step == curStep);

    public void Btn_OnGuideCloseClick()
    {
        if (Info?.SystemName is { } system)
            Analytics.DoStatistics_OpenSystem(system, Clock.Now);
        Analytics.DoStatistics_OverGuideStep(StepKind, (int)curStep);
        // A second tap during the flight would otherwise schedule `GoOn` twice and skip through
        // the queue.
        colseBtnGo.Active = false;
        Tween.Fade(card, 0, FlightTime / 3).InRealTime();
        moveG.StartMove(FlightTime);
        Delay.DelayInvoke(this, GoOn, NextDelay, timeScale: false);
    }

    protected override void OnEnable() => InitData();

    void InitData()
    {
        curStep = Guide.GuideDequeue();
        colseBtnGo.Active = false;
        moveHintGo.Active = curStep == GuideStep.FirstEnterGame;
        featureGo.Active = !moveHintGo.Active;
        if (moveHintGo.Active)
        {
            // Returns before `StopClock`, so the fight goes on under the hint.
            Delay.DelayInvoke(this, EndMoveHint, HintTime, timeScale: false);
            return;
        }
        GameManager.Instance.StopClock(this);
        Present(Info);
        if (Info is null) // a step without a card of its own has nothing to unveil
            colseBtnGo.Active = true;
        else
        {
            ani.Replay(UnlockClip);
            SoundSys.Instance.PlayerSoundEffect(openNewClip);
            // Taps count only once the clip has played, so the flight cannot start while the clip
            // is still unveiling the icon.
            Delay.DelayInvoke(this, () => colseBtnGo.Active = true, ani.LengthOf(UnlockClip), timeScale: false);
        }
        Analytics.DoStatistics_OverGuideStep(StepKind, (int)curStep);
    }

    void EndMoveHint()
    {
        CloseAtOnce();
        PlayWindow.Instance.SetEatExpHintActive(true);
    }

    void GoOn()
    {
        Guide.OnRefreshGuideStepChangeAction.Raise();
        // The clock stays stopped from one card to the next, and restarts only after the last.
        if (Guide.m_GuideQueue.Count > 0)
        {
            InitData();
            return;
        }
        GameManager.Instance.RestartClock(this);
        CloseAtOnce();
        ForceGuideTip.HandOver(toNextStep: true);
    }
}
