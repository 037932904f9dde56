/*
 * Runs as one routine: a charge effect for storageTime, then the pull on the player for suckTime.
 * The routine finishes through Abandon, so a completed pull and an interrupted one release the
 * player in the same way.
 */
namespace Ombrel.Game;

/// <summary>Draws breath, and then drags the hero towards itself.</summary>
public sealed class VortexSkill() : BossSkillComponent(Enums.BossSkillType.Vortex)
{
    /// <summary>Seconds of drawing breath, and of the pull.</summary>
    public float storageTime = 2,
        suckTime = 5;
    public float suckSpeed = 40;

    SceneObject vortextEffectGo_before = null!,
        vortextEffectGo_after = null!;

    public override void OnStartSkill() => Run(StartVortex());

    public override void Abandon()
    {
        base.Abandon();
        // If the skill is abandoned while still charging, this runs without a StartBeVortex before
        // it.
        Player.Instance.EndBeVortex(Transform);
    }

    protected override void OnAttached()
    {
        vortextEffectGo_before = Carry(Model.Create("boss-vortex-charge").With(new SoundOnShow("boss-charge")));
        vortextEffectGo_after = Carry(Model.Create("boss-vortex").With(new SoundOnShow("boss-vortex")));
    }

    IEnumerator<Wait> StartVortex()
    {
        vortextEffectGo_before.Active = true;
        // Fits the gesture to the charge: a clip of 1 second over 2 seconds gives a rate of 0.5.
        Gesture("Cast", m_Enemy.anim.LengthOf("Cast") / storageTime);
        yield return Wait.Seconds(storageTime);

        (vortextEffectGo_before.Active, vortextEffectGo_after.Active) = (false, true);
        m_Enemy.PlayAnimation("Channel", 1);
        Player.Instance.StartBeVortex(Transform, suckSpeed);
        yield return Wait.Seconds(suckTime);

        Abandon();
        OnEndSkill();
    }
}
