namespace Ombrel.Game;

/// <summary>Plays an object's clips in real time, so that they go on while the fight is paused.</summary>
public sealed class AnimationRealTimePlay : Component
{
    public ClipPlayer? mAnim;

    public void InitTime() => mAnim?.Rewind();

    protected override void OnWake()
    {
        mAnim ??= Object.Find<ClipPlayer>();
        mAnim?.InRealTime = true;
    }

    protected override void OnEnable() => InitTime();
}
