namespace Ombrel.Game;

/// <summary>Hides or destroys its object a while after each time that it is shown.</summary>
public sealed class DieTimer : Component
{
    /// <summary>Hides the object, which hands a pooled one back, instead of destroying it.</summary>
    public bool isHide;

    /// <summary>Seconds.</summary>
    public float dieTime = 1;
    public bool isIgnoreTimeScale;

    float _curTime;

    /// <summary>A template for the pool that shows an effect of content/models once and then hides.</summary>
    public static Template Effect(string model) =>
        new(
            model,
            () => Model.Create(model, out var shown).With(new DieTimer { isHide = true, dieTime = shown.Asset.Seconds })
        );

    public void Hide() => Object.Active = false;

    public void Destroy() => Object.Destroy();

    protected override void OnEnable() => _curTime = 0;

    protected override void OnFrame()
    {
        if (_curTime < dieTime)
            _curTime += isIgnoreTimeScale ? Clock.RealDelta : Clock.Delta;
        else if (isHide)
            Hide();
        else
            Destroy();
    }
}
