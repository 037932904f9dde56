/*
 * Examines rendered samples for loudness, clean ends and pitch, and the parser's messages for
 * faulty recipes. The library's own recipes are rendered by name through SoundLibrary, while the
 * small ones written here go through Parse, which wraps them as the entry "sound" of a test.yaml.
 */
namespace Ombrel.Engine.Tests;

public class SynthesiserTests
{
    [Fact]
    public Task Every_sound_is_audible_unclipped_and_free_of_clicks_at_its_ends() =>
        Assert.AllAsync(
            SoundLibrary.Recipes.Keys,
            async name =>
            {
                float[] samples = await SoundLibrary.Render(name);

                Assert.InRange(samples.Max(MathF.Abs), 0.03f, 0.95f);
                // A loop's end runs into its start, so its ends need not be near zero, only fit
                // each other.
                if (SoundLibrary.Recipes[name].Loop)
                    AssertSeamless(samples);
                else
                    Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.002f);
            }
        );

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 262)]
    [InlineData("F#5", 740)]
    [InlineData("Bb2", 117)]
    public void Notes_are_in_tune(string note, int hertz)
    {
        float[] second = Synthesiser.Render(Parse($"{{ layers: [{{ notes: {note}, hold: 1 }}] }}"))[
            ..Synthesiser.SampleRate
        ];

        // Counts the steps from zero or below to above zero, one per cycle, over exactly one
        // second. A4 may therefore give 439 to 441; the table rounds to whole hertz, as 261.63 to
        // 262 for C4.
        Assert.InRange(second.Zip(second[1..]).Count(pair => pair is (<= 0, > 0)), hertz - 1, hertz + 1);
    }

    [Theory]
    [InlineData("{ level: -20 }", "no layers")]
    [InlineData("{ layers: [{ notes: C4 H4 }] }", "\"H4\" is not a note")]
    [InlineData("{ layers: [{ fad: 1 }] }", "line 1")]
    [InlineData("{ loop: true, layers: [{ notes: x x x }, { notes: x x }] }", "does not fit")]
    public void A_mistake_in_a_recipe_is_named(string recipe, string complaint)
    {
        string message = Assert.Throws<FormatException>(() => Parse(recipe)).Message;

        Assert.StartsWith("test.yaml", message);
        Assert.Contains(complaint, message);
    }

    static SoundRecipe Parse(string recipe) => SoundRecipe.Parse($"sound: {recipe}", "test.yaml")["sound"];

    /// <summary>The join is no steeper than the wave just before it, and the sound does not die away ahead of it.</summary>
    static void AssertSeamless(float[] samples)
    {
        // The last 200 samples give 199 steps. If the largest is 0.02, the jump from the last
        // sample to the first may be at most 0.03.
        float[] end = samples[^200..];
        Assert.InRange(
            MathF.Abs(samples[0] - samples[^1]),
            0,
            1.5f * end.Zip(end[1..], (a, b) => MathF.Abs(a - b)).Max()
        );
        Assert.True(end.Max(MathF.Abs) > 0.002f);
    }
}
