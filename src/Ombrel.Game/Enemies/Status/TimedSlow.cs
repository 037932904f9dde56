namespace Ombrel.Game;

/// <summary>A factor on speed that wears off. A new one replaces the old; nothing stacks.</summary>
struct TimedSlow(float factor, float seconds)
{
    float secondsLeft = seconds;

    public bool IsOn { get; private set; } = true;

    public readonly float Factor => IsOn ? factor : 1;

    public void Step(float delta) => IsOn = IsOn && (secondsLeft -= delta) > 0;
}
