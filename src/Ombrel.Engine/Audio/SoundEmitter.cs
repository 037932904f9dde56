using System.Diagnostics.CodeAnalysis;

namespace Ombrel.Engine;

/// <summary>Plays one clip at a time while its object is active. It runs on real time, so a pause does not hold it.</summary>
public sealed class SoundEmitter : Component
{
    Voice? voice;
    float endsAt; // real time

    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1. A change is heard at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>Playback speed, above 0. Like <see cref="Clip"/> and <see cref="Loop"/> it is read by <see cref="Play"/>.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From 0, flat, to 1, placed in the world. The mix has one channel, so both sound alike.</summary>
    public float Blend { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Goes by the clock and not by the device, so it is the same with and without one.</summary>
    public bool IsPlaying => Clock.RealTime < endsAt;

    /// <summary>Starts the clip from its beginning. Without a clip, or on a hidden object, nothing sounds.</summary>
    public void Play()
    {
        Stop();
        if (!CanPlay(Clip))
            return;
        endsAt = Loop ? float.PositiveInfinity : Clock.RealTime + Clip.Length / Pitch;
        voice = Registry.Get<Mixer>().Start(Clip, Volume, Pitch, Loop);
    }

    /// <summary>Sounds a clip to its end, on top of whatever is playing. It cannot be stopped.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (CanPlay(clip))
            Registry.Get<Mixer>().Start(clip, Volume * volume, Pitch, loop: false);
    }

    public void Stop()
    {
        endsAt = 0;
        voice?.IsStopped = true;
        voice = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    bool CanPlay([NotNullWhen(true)] SoundClip? clip)
    {
        if (clip is { Exists: false })
            Runtime.Report(new KeyNotFoundException($"There is no sound named \"{clip.Name}\"."));
        return clip is { Exists: true } && Object.ActiveInScene && Pitch > 0;
    }
}
