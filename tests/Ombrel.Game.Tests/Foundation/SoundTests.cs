/*
 * Tests the sound system and its switches on a runtime whose platform is kept apart, so that a
 * second runtime can start from the same saved state. Sounds are asked for by name or type, and
 * the tests count the emitters that are playing. SoundManager's status calls flip a switch each
 * time, so calling one twice restores it.
 */
namespace Ombrel.Game.Tests;

public sealed class SoundTests : IDisposable
{
    readonly Platform platform = new();
    /// <summary>
    /// Not readonly, because the restart test replaces it. Dispose then ends whichever runtime is
    /// current.
    /// </summary>
    Runtime run;

    public SoundTests() => run = new(platform);

    static SoundSys Sounds => SoundSys.Instance;

    static int Playing => Sounds.listAudioSource.Count(emitter => emitter.IsPlaying);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_effect_tune_and_tone_has_its_sound()
    {
        // Single also fails when a type has two rows, so each needs exactly one.
        Assert.All(
            Enum.GetValues<SoundType>(),
            type => Assert.True(Sounds.normalAudioList.Single(row => row.type == type).clip.Exists)
        );
        Assert.All(
            Enum.GetValues<BgMusicType>(),
            type => Assert.True(Sounds.bgAudioList.Single(row => row.type == type).clip.Length >= 30)
        );
        Assert.All(Sounds.tones, tone => Assert.True(tone.Exists));
    }

    [Fact]
    public void A_burst_stops_at_eight_copies_or_at_sixteen_behind_free_emitters()
    {
        for (int i = 0; i < 10; i++)
            Sounds.PlayerSoundEffect("weapon-bow");
        Assert.Equal(8, Playing);

        Sounds.ClearSound();
        // Fills emitters with twenty other sounds, so the bow can play only where one is freed.
        foreach (string other in SoundLibrary.Recipes.Keys.Take(20))
            Sounds.PlayerSoundEffect(other);
        // Freed from the back, so that no copy ever lies ahead of the free emitter.
        foreach (var emitter in Enumerable.Reverse(Sounds.listAudioSource))
        {
            emitter.Stop();
            Sounds.PlayerSoundEffect("weapon-bow");
        }
        // The loop has stopped each of the other sounds, so what still plays is the bow alone,
        // twice the eight copies allowed above.
        Assert.Equal(16, Playing);
    }

    [Fact]
    public void The_fire_burns_once_until_it_is_stopped_even_with_effects_off()
    {
        Sounds.PlaySoundByType(SoundType.Skill_BurnKeep);
        Sounds.PlaySoundByType(SoundType.Skill_BurnKeep);
        // Switches effects off while the fire burns. The hit and the tone below must stay silent,
        // but the fire goes on.
        SoundManager.Instance.SetSoundEffectStatus();
        // Ten seconds pass to show that the fire does not run out by itself.
        for (int frame = 0; frame < 10 * Clock.FramesPerSecond; frame++)
            run.Step();
        Sounds.PlaySoundByType(SoundType.EnemyHit);
        Sounds.PlaySoundTone(5, 1, 1);
        Assert.Equal(1, Playing);

        Sounds.StopSoundByType(SoundType.Skill_BurnKeep);
        Assert.Equal(0, Playing);
    }

    [Fact]
    public void Music_chosen_while_switched_off_starts_with_the_switch()
    {
        Sounds.PlayBGMusic(BgMusicType.Main);
        SoundManager.Instance.SetBgMusicStatus();
        // Chosen while the music is off: nothing plays yet, but this choice replaces the main tune
        // and is the one heard once the switch is back on.
        Sounds.PlayBGMusic(BgMusicType.Chapter1);
        Assert.False(Sounds._bgAudioSource.IsPlaying);

        SoundManager.Instance.SetBgMusicStatus();
        Assert.True(Sounds._bgAudioSource is { IsPlaying: true, Clip.Name: "music-battle" });
    }

    [Fact]
    public void The_switches_survive_a_restart()
    {
        SoundManager.Instance.SetBgMusicStatus();
        SoundManager.Instance.SetSoundEffectStatus();
        SoundManager.Instance.SetVibrateStatus();
        // The old runtime must end before the next begins. Only the platform is carried over, so
        // the switches can survive only through what was stored there.
        run.Dispose();
        run = new(platform);

        Sounds.PlayBGMusic(BgMusicType.Main);
        Sounds.PlaySoundByType(SoundType.CommonButton);

        Assert.False(Sounds._bgAudioSource.IsPlaying);
        Assert.Equal(0, Playing);
        Assert.False(SoundManager.isVibrateOpen);
    }
}
