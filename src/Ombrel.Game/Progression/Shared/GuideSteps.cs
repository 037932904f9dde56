using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>How these screens take part in the forced guide.</summary>
static class GuideSteps
{
    static NoviceGuideDataMgr Guide => NoviceGuideDataMgr.Instance;

    public static void Show(GuideStepEnum step) => UIMgr.Instance.ShowTip(UITipId.ForceGuide, Params.Factory.Create(step));

    public static void Hide() => UIMgr.Instance.HideTip(UITipId.ForceGuide);

    /// <summary>Goes on to the second step if the first is on screen.</summary>
    public static void Advance(GuideStepEnum from, GuideStepEnum to)
    {
        if (Guide.CurGuideStep == from)
            Show(to);
    }

    /// <summary>Ends a chain of steps: the next queued one follows, or else the home's pop-ups.</summary>
    public static void HandOver(bool toNextStep)
    {
        if (toNextStep)
        {
            Show(Guide.ForceGuideDequeue());
            return;
        }
        Hide();
        Home.OnDequeueActionInvoke();
    }

    /// <summary>Has the finger point at the object in these steps.</summary>
    public static SceneObject PointedAt(this SceneObject target, params ReadOnlySpan<GuideStepEnum> steps)
    {
        var driver = target.Find<UIGuideDriver>() ?? target.Add(new UIGuideDriver { fingerTrans = target.Transform });
        foreach (var step in steps)
            driver.AddGuideStep(step, false);
        return target;
    }

    /// <summary>The same, for a step that may be long done.</summary>
    public static void PointAtWhileDue(SceneObject target, GuideStepEnum step)
    {
        if (Guide.IsFullGuideStep(step))
            target.PointedAt(step);
    }
}
