/*
 * Checks when a sound emitter counts as playing and which samples a mixer receives from it. Tests
 * without a device move time on with run.Step and watch IsPlaying. The others call Connect for a
 * mixer and pull blocks from it through Hear, and each block moves the mix forward, so the order
 * of the calls matters. Each test gets its own runtime, which Dispose ends.
 */
namespace Ombrel.Engine.Tests;

public sealed class SoundEmitterTests : IDisposable
{
    const string Jingle = "jingle-win";

    readonly Runtime run = new(new Platform());

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void Without_a_device_a_clip_plays_for_its_length_even_in_a_pause(float pitch)
    {
        // With scaled time at a standstill, only real time can bring the clip to its end.
        Clock.Scale = 0;
        var emitter = Place(new() { Clip = Jingle, Pitch = pitch });

        emitter.Play();
        while (emitter.IsPlaying)
            run.Step();

        // Pitch 2 halves the duration. The end is noticed only at a step, so one frame of
        // tolerance is needed.
        Assert.Equal(emitter.Clip!.Length / pitch, Clock.RealTime, tolerance: Clock.RealDelta);
    }

    [Fact]
    public void A_loop_lasts_while_its_object_is_active_and_returns_with_it()
    {
        var emitter = Place(
            new()
            {
                Clip = "tick",
                Loop = true,
                PlayOnEnable = true,
            }
        );
        for (int frame = 0; frame < 30; frame++)
            run.Step();
        Assert.True(emitter.IsPlaying);

        emitter.Object.Active = false;
        Assert.False(emitter.IsPlaying);
        // Play on an inactive object must not start the sound; PlayOnEnable brings it back below.
        emitter.Play();
        Assert.False(emitter.IsPlaying);

        emitter.Object.Active = true;
        Assert.True(emitter.IsPlaying);
    }

    [Fact]
    public void A_misspelt_clip_is_reported()
    {
        Place(new()).PlayOnce("no-such-sound");

        // PlayOnce itself does not throw for an unknown name; the error surfaces in the next step.
        Assert.Contains("no-such-sound", Assert.Throws<AggregateException>(run.Step).Message);
    }

    [Fact]
    public void A_device_that_joins_late_hears_a_loop_with_its_volumes_and_its_stop()
    {
        var emitter = Place(
            new()
            {
                Clip = Jingle,
                Volume = 0.5f,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        var mixer = Connect();
        // The loop began before the mixer existed, yet is heard from its first sample, at half
        // height for Volume 0.5.
        Assert.Equal(Samples[..4410].Select(sample => sample / 2), Hear(mixer));

        Audio.MasterVolume = 0;
        Assert.True(FallsSilent(mixer));
        Audio.MasterVolume = 1;
        Assert.False(FallsSilent(mixer));
        emitter.Stop();
        Assert.True(FallsSilent(mixer));
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip_and_ends()
    {
        var mixer = Connect();
        var emitter = Place(new());
        for (int copy = 0; copy < 100; copy++)
            emitter.PlayOnce(Jingle);

        // A hundred equal clips add up far beyond 1, so the mixer must hold the peak within 1
        // while staying loud.
        Assert.InRange(Hear(mixer, Samples.Length).Max(MathF.Abs), 0.9f, 1);
        Assert.True(FallsSilent(mixer));
    }

    static float[] Samples => SoundLibrary.Render(Jingle).Result;

    static Mixer Connect()
    {
        // Waits for the rendered samples, so that the first block does not depend on how fast
        // rendering finishes.
        SoundLibrary.Render(Jingle).Wait();
        return Audio.Connect();
    }

    static SoundEmitter Place(SoundEmitter emitter)
    {
        new SceneObject("Emitter").With(emitter).SetParent(null);
        return emitter;
    }

    static float[] Hear(Mixer mixer, int count = 4410)
    {
        var block = new float[count];
        mixer.Fill(block);
        return block;
    }

    /// <summary>The first block is the fade.</summary>
    static bool FallsSilent(Mixer mixer)
    {
        Hear(mixer);
        return Hear(mixer).All(sample => sample == 0);
    }
}
