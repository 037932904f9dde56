namespace Ombrel.Game;

/// <summary>The jet of the flames pickup. It does no damage itself: enemies and crates mind its particles.</summary>
public sealed class Prop_Flames(SoundEmitter roar) : AbstractBullet
{
    public float volume = 1;

    /// <summary>Hidden, for the hero to hold and show.</summary>
    public static SceneObject Build()
    {
        var roar = new SoundEmitter
        {
            Clip = "burning",
            Loop = true,
            PlayOnEnable = true,
        };
        return Model
            .Create("perk-flames")
            .With(new ParticleStrike(Enemy.FlamesTag, Targets, radius: 2.2f))
            .With(new Prop_Flames(roar))
            .With(roar)
            .Hidden();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FollowSoundSwitch();
        Listen(SoundManager.Instance.OnSoundRefreshAction, FollowSoundSwitch);
    }

    void FollowSoundSwitch() => roar.Volume = SoundManager.Instance.GetCurVoiceState() ? volume : 0;
}
