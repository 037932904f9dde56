/*
 * Runs a standing turret through three phases: it rises, attacks, and leaves. Play counts lifeTime
 * down and lets attacks through only between the end of the show clip and the last QuietEnd
 * seconds. An attack picks the nearest enemy or crate and, by level, lends one homing shot or
 * starts a routine that lends beams in turn. Leave plays the closing clip and recycles the object
 * after it, so InitData has to reset all the state for the next use.
 */
namespace Ombrel.Game;

/// <summary>An eye that stands for a while and shoots at what is nearest: homing shots or, evolved, a fan of beams.</summary>
public sealed class Tentacle(Model model) : AbstractBullet
{
    public const string ShowClip = "DevilEye_Show";
    public const string OutClip = "DevilEye_Out";

    /// <summary>It does not attack in this many of its last seconds.</summary>
    public const float QuietEnd = 1;

    const float ClipFade = 0.1f;

    public Template prefab = TentacleBullet_Normal.Template;
    public Template prefab_red = TentacleBullet_Red.Template;
    public Template? hideEffectPrefab = DieTimer.Effect("weapon-tentacle-gone");
    public SoundClip? m_clip = "weapon-tentacle";
    public SoundClip? m_superClip = "weapon-tentacle-evolved";

    /// <summary>Seconds between two attacks.</summary>
    public float attackInterival = 0.5f;

    /// <summary>How far it looks for targets.</summary>
    public float patrolLength = 20;

    // Beams in a fan, and the seconds between them.
    public int shootNum = 3;
    public float shootInterival = 0.1f;

    /// <summary>
    /// Shots start here; it becomes a child in OnAttached, so it moves and turns with the eye.
    /// </summary>
    readonly SceneObject shootPos = new("Muzzle") { Transform = { LocalPosition = new(0, 4.6f, 2) } };
    readonly List<SceneObject> newTempList = [];
    int level;
    float lifeTime;
    float attackCd;
    bool isDie;

    ClipPlayer m_Ani => model.Clips;

    public static SceneObject Build(string name) => Model.Create(name, out var model).With(new Tentacle(model));

    public void InitData(WeaponSkillInfo info)
    {
        (m_Info, level, lifeTime, attackCd, isDie) = (info, info.level, info.duration, attackInterival, false);
        m_Ani.Play(ShowClip, ClipFade);
        // A fan still running from an earlier use would go on shooting in this one.
        StopRoutines();
    }

    protected override void Play(float delta)
    {
        if (isDie)
            return;
        // With a duration of 10 and a show clip of 1.5 seconds, attacks are possible while
        // lifeTime is from 8.5 down to just above 1. The cooldown starts full and keeps growing
        // while no target is near, so the eye shoots as soon as it finds one.
        if ((lifeTime -= delta) <= 0)
            Leave();
        else if (lifeTime > QuietEnd && lifeTime <= m_Info.duration - m_Ani.LengthOf(ShowClip))
            if ((attackCd += delta) >= attackInterival && NearestTarget() is { } target)
                Attack(target.Transform);
    }

    protected override void OnAttached() => shootPos.SetParent(Object);

    void Leave()
    {
        // Stops Play from counting or attacking while the closing clip runs.
        isDie = true;
        m_Ani.Play(OutClip, ClipFade);
        hideEffectPrefab?.Lend(shootPos.Transform.Position);
        Delay.DelayInvoke(this, Recycle, m_Ani.LengthOf(OutClip), timeScale: true);
    }

    SceneObject? NearestTarget()
    {
        var here = Transform.Position;
        // The list is reused between searches, so it has to be emptied first.
        newTempList.Clear();
        newTempList.AddRange(EnemySpawnerMgr.Instance.GetRadiusEnemyList(here, patrolLength));
        newTempList.AddRange(SupplyBoxSpawner.Instance.GetRadiusBoxList(here, patrolLength));

        (SceneObject? nearest, float least) = (null, float.MaxValue);
        // The comparison is strict, so at equal distance the earlier entry wins, and enemies were
        // added before crates.
        foreach (var candidate in newTempList)
            if (Vector3.DistanceSquared(here, candidate.Transform.Position) is var distance && distance < least)
                (nearest, least) = (candidate, distance);
        return nearest;
    }

    void Attack(Transform target)
    {
        bool shootsBeams = level >= OptionKinds.EvolvedLevel;
        // The fan's own time is added to the wait: 3 beams at 0.1 seconds give -0.3, so the next
        // attack comes 0.8 seconds after this one starts.
        attackCd = shootsBeams ? -shootInterival * shootNum : 0;
        if (shootsBeams)
            Run(ShootBeams((target.Position - Transform.Position).Normalized().Flat()));
        else
            AtMuzzle(prefab).Get<TentacleBullet_Normal>().InitData(m_Info, target);
        SoundSys.Instance.PlayerSoundEffect(shootsBeams ? m_superClip : m_clip);
    }

    IEnumerator<Wait> ShootBeams(Vector3 aim)
    {
        // The aim was fixed when the attack began, so the fan ignores later movement of the
        // target. Three beams leave at 0, 120 and 240 degrees from it.
        for (int i = 0; i < shootNum; i++)
        {
            AtMuzzle(prefab_red)
                .Get<TentacleBullet_Red>()
                .InitData(m_Info, Rotations.Yaw(i * 360 / shootNum).Turn(aim));
            yield return Wait.Seconds(shootInterival);
        }
    }

    SceneObject AtMuzzle(Template shot) => shot.Lend(shootPos.Transform.Position, scale: m_Info.size);
}
