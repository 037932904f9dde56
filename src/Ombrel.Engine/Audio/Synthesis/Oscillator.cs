namespace Ombrel.Engine;

/// <summary>Gives a wave sample by sample, while its pitch may change.</summary>
sealed class Oscillator(Wave wave, Random noise)
{
    /// <summary>Hertz above which the noise filter would run away.</summary>
    const float HighestBand = 7000;

    double cycles;
    float low;
    float band;

    /// <param name="freshness">1 when the note is struck and 0 when it has died; overtones follow it.</param>
    public float Next(float hertz, float freshness)
    {
        float stride = hertz / Synthesiser.SampleRate;
        float phase = (float)(cycles % 1);
        cycles += stride;
        return wave switch
        {
            Wave.Sine => Partial(1),
            Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Wave.Square => 0.6f * (Saw(phase, stride) - Saw((phase + 0.5f) % 1, stride)),
            Wave.Saw => Saw(phase, stride),
            Wave.Bell => Partial(1) + freshness * (0.4f * Partial(2.76) + 0.2f * freshness * Partial(5.4)),
            Wave.Pluck => MathF.Sin(MathF.Tau * phase + (0.4f + 1.6f * freshness) * Partial(1)),
            _ => Noise(hertz),
        };

        float Partial(double multiple) => stride * multiple < 0.5 ? (float)Math.Sin(Math.Tau * cycles * multiple) : 0;
    }

    /// <summary>The jump is rounded off over two samples, or high notes would whistle out of tune.</summary>
    static float Saw(float phase, float stride)
    {
        float after = MathF.Max(0, 1 - phase / stride);
        float before = MathF.Max(0, 1 - (1 - phase) / stride);
        return 2 * phase - 1 + after * after - before * before;
    }

    float Noise(float hertz)
    {
        float tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(hertz, HighestBand) / Synthesiser.SampleRate);
        low += tuning * band;
        band += tuning * (2 * noise.NextSingle() - 1 - low - band);
        // A low band lets less through, so it is lifted to about the strength of the other waves.
        return (wave == Wave.Rumble ? low : band) / MathF.Sqrt(tuning);
    }
}
