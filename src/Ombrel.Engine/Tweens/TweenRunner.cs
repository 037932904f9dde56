/*
 * Steps the listed tweens in the animation phase of each frame, then drops those that have ended
 * or been nested.
 */
namespace Ombrel.Engine;

sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public TweenRunner() => Runtime.Current.At(Phase.Animation).Add(StepAll);

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            tweens.Add(tween);
        tween.IsListed = true;
    }

    public void KillAll(SceneObject target)
    {
        foreach (var tween in tweens)
            if (tween.NeedsStepping && tween.Touches(target))
                tween.Kill();
    }

    void StepAll()
    {
        float delta = Clock.Delta;
        // The count is taken beforehand, so a tween added by a callback waits for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (tweens[i].NeedsStepping)
                    tweens[i].Step(delta);
            }
            catch (Exception fault)
            {
                tweens[i].Kill();
                Runtime.Report(fault);
            }
        }
        // Clearing IsListed on removal lets Restart list an ended tween again.
        tweens.RemoveAll(tween => !(tween.IsListed = tween.NeedsStepping));
    }
}
