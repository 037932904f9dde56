namespace Ombrel.Engine;

/// <summary>What all emitters of a run share.</summary>
public static class Audio
{
    /// <summary>Scales everything that sounds, from 0 to 1.</summary>
    public static float MasterVolume
    {
        get => Registry.Get<Mixer>().MasterVolume;
        set => Registry.Get<Mixer>().MasterVolume = Maths.Clamp01(value);
    }

    /// <summary>
    /// Hands the run's mixer to the device that will drain it. Until then nothing is synthesised or mixed, and
    /// emitters only keep time; loops that were already running start over, now to be heard.
    /// </summary>
    public static Mixer Connect()
    {
        var mixer = Registry.Get<Mixer>();
        mixer.IsConnected = true;
        foreach (var emitter in Scene.Root.AllBelow<SoundEmitter>().Where(emitter => emitter.IsPlaying && emitter.Loop))
            emitter.Play();
        return mixer;
    }
}
