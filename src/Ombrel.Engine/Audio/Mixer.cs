using System.Collections.Concurrent;

namespace Ombrel.Engine;

/// <summary>Sums the sounding voices into one channel. The game's thread starts them and the device's thread drains them.</summary>
public sealed class Mixer
{
    const float Ceiling = 0.95f;

    /// <summary>Gain won back per sample after a loud moment: all of it in a quarter of a second.</summary>
    const float Recovery = 4f / Synthesiser.SampleRate;

    readonly ConcurrentQueue<Voice> arrivals = new();
    readonly List<Voice> voices = [];
    readonly Random detuning = new(1); // not the game's dice: a run must not depend on being heard
    float headroom = 1;

    internal volatile float MasterVolume = 1;

    internal bool IsConnected { get; set; }

    /// <summary>Writes the next samples, at <see cref="Synthesiser.SampleRate"/>. It never waits for the game.</summary>
    public void Fill(Span<float> mix)
    {
        while (arrivals.TryDequeue(out var arrival))
            Admit(arrival);
        mix.Clear();
        foreach (var voice in voices)
            voice.AddTo(mix, MasterVolume);
        voices.RemoveAll(voice => voice.HasEnded);
        Limit(mix);
    }

    internal Voice? Start(SoundClip clip, float volume, float pitch, bool loop)
    {
        if (!IsConnected)
            return null;
        float spread = SoundLibrary.Recipes[clip.Name].Spread * (2 * detuning.NextSingle() - 1);
        var voice = new Voice(SoundLibrary.Render(clip.Name), pitch * (1 + spread), loop) { Volume = volume };
        arrivals.Enqueue(voice);
        return voice;
    }

    void Admit(Voice arrival)
    {
        arrival.Weight = 1f / (1 + voices.Count(voice => !voice.IsStopped && voice.IsFreshCopyOf(arrival)));
        voices.Add(arrival);
    }

    void Limit(Span<float> mix)
    {
        foreach (ref float sample in mix)
        {
            headroom = MathF.Min(MathF.Min(1, headroom + Recovery), Ceiling / MathF.Abs(sample));
            sample *= headroom;
        }
    }
}
