namespace Ombrel.Engine;

/// <summary>One sounding copy of a clip. The game's thread sets the two volatile fields; the rest is the device's.</summary>
sealed class Voice(Task<float[]> rendering, float pitch, bool loop)
{
    public volatile float Volume;
    public volatile bool IsStopped;

    double position; // in samples
    float? gain;

    /// <summary>Below 1 for a copy that starts on top of others, so that a volley is not eight times as loud.</summary>
    public float Weight { get; set; } = 1;

    public bool HasEnded { get; private set; }

    public bool IsFreshCopyOf(Voice other) => other.Rendering == Rendering && position < Synthesiser.SampleRate / 20;

    Task<float[]> Rendering { get; } = rendering;

    public void AddTo(Span<float> mix, float masterVolume)
    {
        bool isStopped = IsStopped;
        HasEnded = isStopped || Rendering.IsFaulted;
        if (!Rendering.IsCompletedSuccessfully)
            return;

        // The gain slides to its goal over the block, because a jump would click.
        float goal = isStopped ? 0 : Volume * Weight * masterVolume;
        float from = gain ?? goal;
        gain = goal;
        float[] samples = Rendering.Result;
        for (int i = 0; i < mix.Length; i++, position += pitch)
        {
            if (position >= samples.Length && !loop)
            {
                HasEnded = true;
                return;
            }
            position %= samples.Length;
            int index = (int)position;
            float sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            mix[i] += sample * float.Lerp(from, goal, (float)i / mix.Length);
        }
    }
}
