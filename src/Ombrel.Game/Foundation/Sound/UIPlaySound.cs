namespace Ombrel.Game;

/// <summary>Gives the button on its object a click.</summary>
public sealed class UIPlaySound : Component
{
    public SoundClip? m_audioClip = "button";
    public float volume = 1;
    public float pitch = 1;

    protected override void OnStart() =>
        Object.Get<Button>().Clicked.Add(() => SoundSys.Instance.PlaySound(m_audioClip, volume, pitch));
}
