namespace Ombrel.Game;

/// <summary>Sounds each time its object is shown.</summary>
public sealed class SoundOnShow(SoundClip sound) : Component
{
    protected override void OnEnable() => SoundSys.Instance.PlayerSoundEffect(sound);
}
