/*
 * Carries one object through two states, a flying bottle and a burning fire, with SetBurning
 * switching the models and the flag together. InitData starts the throw as a tween, whose end
 * calls Land to light the fire and start its sounds. Play does nothing until then; afterwards it
 * moves an evolved fire and counts down to Vanish.
 */
namespace Ombrel.Game;

/// <summary>A bottle that bursts into a lasting fire. An evolved fire creeps towards the hero.</summary>
public sealed class BurnBottle(SceneObject bottleGo, SceneObject fireEffectGo) : ContactArea
{
    // The throw, in units and seconds.
    public float flyDistance = 20;
    public float flyHigh = 15;
    public float flyTime = 0.75f;

    /// <summary>It lingers at the top of its arc.</summary>
    public Curve flyCurve = Curve.Straight((0, 0), (0.25f, 0.33f), (0.75f, 0.67f), (1, 1));

    bool isBurn;
    bool creeps;
    float m_KeepTime;

    public static SceneObject Build(string model)
    {
        var (bottle, fire) = (Model.Create(model), Model.Create($"{model}-fire").Reaching(5));
        return new SceneObject(model, bottle, fire).Armed(new BurnBottle(bottle, fire) { flyDistance = 13 }, model);
    }

    public void InitData(WeaponSkillInfo info, Vector3 direction)
    {
        (m_Info, m_KeepTime) = (info, info.duration);
        // Taken once per throw, so evolving the weapon later does not set this fire moving.
        creeps = IsEvolved;
        SetBurning(false);
        var start = Transform.Position;
        var landing =
            start
            + direction * flyDistance * OmbrelOptionsMgr.Instance.GetAddValue(Enums.OmbrelOptionsType.AddDistance);
        // The path bends through the midpoint, whose height is set to flyHigh itself and not added
        // to the start's height.
        Tween
            .Along(Transform, [((start + landing) / 2).WithY(flyHigh), landing], flyTime, PathShape.CatmullRom)
            .Eased(flyCurve)
            .WhenDone(Land);
    }

    protected override void Play(float delta)
    {
        if (!isBurn)
            return;
        if (creeps)
            Transform.Position += (HeroPosition - Transform.Position).Normalized().Flat() * m_Info.speed * delta;
        // Reached only while burning, so the flight takes nothing from the duration: a 3-second
        // fire burns 3 seconds after a 0.75-second throw.
        if ((m_KeepTime -= delta) > 0)
            return;
        Vanish();
        SoundSys.Instance.StopSoundByType(SoundType.Skill_BurnKeep);
    }

    void Land()
    {
        SetBurning(true);
        SoundSys.Instance.PlaySoundByType(SoundType.Skill_BottleBoom);
        SoundSys.Instance.PlaySoundByType(SoundType.Skill_BurnKeep);
    }

    void SetBurning(bool burning) => (isBurn, fireEffectGo.Active, bottleGo.Active) = (burning, burning, !burning);
}
