/*
 * Mixes a recipe's scores into one buffer as long as the recipe. Each distinct note becomes a
 * tone, which is added wherever that note occurs, in a loop once per round of its layer. Echoes
 * come next and levelling last, so the echoes count towards the loudness.
 */
namespace Ombrel.Engine;

/// <summary>Turns a recipe into samples of one channel. The same recipe always gives the same samples.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    const float HighestPeak = 0.9f;
    const float EchoGain = 0.3f;
    const int LoudnessWindow = SampleRate / 10;

    public static float[] Render(SoundRecipe recipe)
    {
        var samples = new float[SamplesIn(recipe.Length)];
        foreach (var score in recipe.Scores)
            Perform(score, samples, rounds: recipe.Loop ? Maths.Round(recipe.Length / score.Length) : 1);
        if (recipe.Echo > 0)
            AddEchoes(samples, SamplesIn(recipe.Echo));
        SetLevel(samples, recipe.Level);
        return samples;
    }

    static int SamplesIn(float seconds) => Maths.Round(seconds * SampleRate);

    static void Perform(Score score, float[] samples, int rounds)
    {
        // The seed comes from the score itself, so noise waves repeat exactly from one rendering
        // to the next.
        var noise = new Random(SamplesIn(score.End));
        var played = new Dictionary<Note, float[]>(); // a tune has few different notes
        foreach (var note in score.Notes)
        {
            // Play never reads Start, so notes that differ only in their start share one tone.
            var kind = note with { Start = 0 };
            if (!played.TryGetValue(kind, out float[]? tone))
                played[kind] = tone = Play(score.Layer, note, noise);
            for (int round = 0; round < rounds; round++)
                Add(tone, samples, SamplesIn(note.Start + round * score.Length), score.Layer.Gain);
        }
    }

    static float[] Play(SoundLayer layer, Note note, Random noise)
    {
        var tone = new float[SamplesIn(layer.RingTime(note))];
        var oscillator = new Oscillator(layer.Wave, noise);
        float fadeStart = layer.FadeStart(note);
        // Share of the gap to the input closed per sample: about 0.13 for a cutoff of 1000, and 1,
        // which changes nothing, without one.
        float openness = layer.Cutoff is { } cutoff ? 1 - MathF.Exp(-MathF.Tau * cutoff / SampleRate) : 1;
        float dulledOnce = 0;
        float dulledTwice = 0;
        for (int i = 0; i < tone.Length; i++)
        {
            float time = (float)i / SampleRate;
            float progress = (float)i / tone.Length;
            // Slides by equal ratios: from 440 to 880 it passes 622 halfway.
            float hertz = note.From * MathF.Pow(note.To / note.From, progress);
            hertz *= 1 + layer.Vibrato * MathF.Sin(MathF.Tau * layer.Rate * time);
            dulledOnce += openness * (oscillator.Next(hertz, MathF.Pow(1 - progress, 4)) - dulledOnce);
            dulledTwice += openness * (dulledOnce - dulledTwice);

            float risen = time < layer.Attack ? time / layer.Attack : 1;
            // Falls from 1 to 0 over the fade and is cubed below, so halfway only an eighth is
            // left. FadeStart is never before the attack ends.
            float left = time > fadeStart ? 1 - (time - fadeStart) / layer.Fade : 1;
            tone[i] = dulledTwice * risen * left * left * left;
        }
        return tone;
    }

    /// <summary>What passes the end continues at the beginning, which is what makes a loop seamless.</summary>
    static void Add(float[] tone, float[] samples, int start, float gain)
    {
        for (int i = 0; i < tone.Length; i++)
            samples[(start + i) % samples.Length] += tone[i] * gain;
    }

    static void AddEchoes(float[] samples, int delay)
    {
        // Add writes into samples, so reading from them too would echo the echoes.
        float[] dry = [.. samples];
        for (int echo = 1; echo <= SoundRecipe.EchoCount; echo++)
            Add(dry, samples, echo * delay, MathF.Pow(EchoGain, echo));
    }

    static void SetLevel(float[] samples, float decibels)
    {
        float loudness = samples.Chunk(LoudnessWindow).Max(part => MathF.Sqrt(part.Sum(s => s * s) / LoudnessWindow));
        // Silence has no gain that reaches the level, and the division below would fail.
        if (loudness == 0)
            return;
        // Level -20 aims at 0.1, so a loudness of 0.2 gives 0.5, unless the peak limit demands
        // less.
        float gain = MathF.Min(MathF.Pow(10, decibels / 20) / loudness, HighestPeak / samples.Max(MathF.Abs));
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
    }
}
