using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>Ties widgets to the steps of the guide.</summary>
public static class Guiding
{
    /// <summary>Makes this the control that the finger points at during those forced steps.</summary>
    public static SceneObject Guided(this SceneObject target, params ReadOnlySpan<GuideStepEnum> steps) =>
        target.Guided(target, steps);

    /// <summary>The same for a step that may be long done.</summary>
    public static void GuidedWhileDue(this SceneObject target, GuideStepEnum step)
    {
        if (NoviceGuideDataMgr.Instance.IsFullGuideStep(step))
            target.Guided(step);
    }

    /// <summary>Lifts the whole object during those steps, while the finger points at a part of it.</summary>
    public static SceneObject Guided(
        this SceneObject target,
        SceneObject fingerTarget,
        params ReadOnlySpan<GuideStepEnum> steps
    )
    {
        var driver = target.Find<UIGuideDriver>() ?? target.Add<UIGuideDriver>();
        driver.fingerTrans = fingerTarget.Transform;
        foreach (var step in steps)
            driver.AddGuideStep(step, isAlone: false);
        return target;
    }

    /// <summary>Makes this the place that the icons of those soft steps fly to.</summary>
    public static SceneObject AnnouncedBy(this SceneObject target, params GuideStep[] steps) =>
        target.With(new Landing(steps));

    public static Transform? LandingOf(GuideStep step) =>
        UIMgr.Instance.Object.AllBelow<Landing>().FirstOrDefault(landing => landing.Steps.Contains(step))?.Transform;

    sealed class Landing(GuideStep[] steps) : Component
    {
        public GuideStep[] Steps => steps;
    }
}
