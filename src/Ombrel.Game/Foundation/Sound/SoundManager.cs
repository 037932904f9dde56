/*
 * Holds three on/off settings in memory and writes each change through to the stored settings.
 * They are read once, when the registry's instance is built, and later reads come from the
 * properties. A change to music or effects also raises a signal, on which SoundSys reads the
 * switches again.
 */
namespace Ombrel.Game;

/// <summary>The player's three switches: music, sound effects and vibration. All start on.</summary>
public sealed class SoundManager
{
    public const string Key_BGMusicStatus = "Key_BGMusicStatus";
    public const string Key_SoundEffectStatus = "Key_SoundEffectStatus";
    public const string Key_VibrateStatus = "Key_VibrateStatus";

    public static SoundManager Instance => Registry.Get<SoundManager>();

    public static bool isBgMusicOpen => Instance.GetBgMusicStatus;

    public static bool isSoundEffectOpen => Instance.GetSoundEffectStatus;

    public static bool isVibrateOpen => Instance.GetVibrateStatus;

    /// <summary>The music or the effects switch was set. Vibration is asked for at each use and not announced.</summary>
    public Signal OnSoundRefreshAction { get; } = new();

    public bool GetBgMusicStatus { get; private set; } = Read(Key_BGMusicStatus);

    public bool GetSoundEffectStatus { get; private set; } = Read(Key_SoundEffectStatus);

    public bool GetVibrateStatus { get; private set; } = Read(Key_VibrateStatus);

    public bool GetCurBgMusicState() => GetBgMusicStatus;

    public bool GetCurVoiceState() => GetSoundEffectStatus;

    public bool GetCurVibrateState() => GetVibrateStatus;

    public void SetBgMusicStatus() => SetBgMusicStatus(!GetBgMusicStatus);

    public void SetBgMusicStatus(bool isFlag)
    {
        // The property is set before the signal is raised, because listeners take no argument and
        // read the new value back from here.
        GetBgMusicStatus = Store(Key_BGMusicStatus, isFlag);
        OnSoundRefreshAction.Raise();
    }

    public void SetSoundEffectStatus()
    {
        GetSoundEffectStatus = Store(Key_SoundEffectStatus, !GetSoundEffectStatus);
        OnSoundRefreshAction.Raise();
    }

    public void SetVibrateStatus() => GetVibrateStatus = Store(Key_VibrateStatus, !GetVibrateStatus);

    /// <summary>
    /// A key that was never written reads as 1, hence on; only a stored 0 means off.
    /// </summary>
    static bool Read(string key) => StoredSettings.ReadInt(key, fallback: 1) != 0;

    /// <summary>
    /// Returns the flag it was given, so that a setter can store and assign in one expression.
    /// </summary>
    static bool Store(string key, bool isOn)
    {
        StoredSettings.Write(key, isOn ? 1 : 0);
        StoredSettings.FlushInBackground();
        return isOn;
    }
}
