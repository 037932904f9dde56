namespace Ombrel.Game;

/// <summary>A short buzz for a scene's buttons to call.</summary>
public sealed class VibrateSys : Component
{
    const int Milliseconds = 100;

    public static VibrateSys? Instance => Registry.Find<VibrateSys>();

    protected override void OnWake() => Registry.Publish(this);

    public void PlayVibrate()
    {
        if (SoundManager.Instance.GetCurVibrateState())
            HN.Vibrate(Milliseconds);
    }
}
