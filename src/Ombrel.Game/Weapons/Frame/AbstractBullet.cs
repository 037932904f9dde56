namespace Ombrel.Game;

/// <summary>Anything that the hero's side puts into the fight to hurt enemies: a shot, a blade, a blast, an area.</summary>
public abstract class AbstractBullet : Component
{
    public static readonly LayerSet Targets = LayerSet.Of(Layer.Enemy, Layer.Box);

    public Template? hitEffect;
    public SoundClip? hitClip;

    /// <summary>The effective row. What belongs to no weapon keeps this blank one.</summary>
    public WeaponSkillInfo m_Info = new();

    readonly List<WeaponAttackCd> weaponObjList = [];
    Action<Enums.AttributeType>? refresh;

    /// <summary>A target, and the game time until which it is spared another hit.</summary>
    readonly record struct WeaponAttackCd(SceneObject obj, float time);

    protected static ref WeaponAdditionStruct Bonuses => ref Player.Instance.m_WeaponStruct;

    protected static Vector3 HeroPosition => Player.Instance.Transform.Position;

    protected bool IsEvolved => m_Info.level >= OptionKinds.EvolvedLevel;

    protected List<Collider> colliders => field ??= [];

    /// <summary>An attribute was picked while this is in the fight.</summary>
    public virtual void OnRefreshInfo(Enums.AttributeType type)
    {
        if (m_Info.level > 0)
            m_Info = WeaponSkillManager.Instance.GetCurWeaponInfo(m_Info.type);
    }

    /// <summary>True while the target cools down. False means "hit it now", and starts its cooldown.</summary>
    public bool CheckEnemy(SceneObject? go, float intervalF)
    {
        if (!go.Exists())
            return false;
        foreach (var entry in weaponObjList)
            if (entry.obj == go)
                return true;
        weaponObjList.Add(new(go, Clock.Time + intervalF));
        return false;
    }

    public void PlayClip() => SoundSys.Instance.PlaySound(hitClip);

    /// <summary>Rolls for a pet skill's bonus, and flashes the skill's slot when it comes off.</summary>
    protected static bool RollPetSkill(int percent, PetSkillKind kind)
    {
        if (percent <= 0 || !Dice.Percent(percent))
            return false;
        Announce(kind);
        return true;
    }

    protected static void Announce(PetSkillKind kind) =>
        GameInsideData.Instance.OnSkillReleaseClickAction.Raise((int)kind);

    /// <summary>A frame in which the fight is being played.</summary>
    protected virtual void Play(float delta) { }

    protected void Advance(float distance) => Transform.Position += Transform.Forward * distance;

    protected void Recycle() => PoolManager.Instance.RecycleObject(Object);

    /// <summary>Has the pool take the object back after the weapon's duration.</summary>
    protected void LiveForDuration() => Object.Get<PoolObject>().SetTime(m_Info.duration);

    /// <summary>The weapon's power, raised by a share that is rounded by itself.</summary>
    protected int PowerRaisedBy(float share) => m_Info.attactPower + Maths.Round(share * m_Info.attactPower);

    protected void Strike(Enemy enemy, int damage, int extraDamage = 0, Vector3? from = null, float extraRepel = 0) =>
        enemy.EnemyHit(
            damage,
            from ?? enemy.Transform.Position,
            hitEffect,
            m_Info.repelCoefficent + extraRepel,
            m_Info.level,
            (int)m_Info.type,
            extraDamage,
            null
        );

    /// <summary>Strikes every enemy and breaks every crate around the object, whatever their cooldowns.</summary>
    protected void Blast(float radius, int damage, bool fromCentre)
    {
        var centre = Transform.Position;
        foreach (var found in Physics.InSphere(centre, radius, Targets, colliders))
            if (EnemyOrBreak(found.Object) is { } enemy)
                Strike(enemy, damage, from: fromCentre ? centre : null);
    }

    /// <summary>Gives the target as an enemy; a crate is broken instead.</summary>
    protected static Enemy? EnemyOrBreak(SceneObject target)
    {
        if (target.Layer == Layer.Box)
            target.Get<SupplyBox>().Drop();
        return target.Layer == Layer.Enemy ? target.Get<Enemy>() : null;
    }

    protected override void OnEnable()
    {
        weaponObjList.Clear();
        Listen(AttributeSkillMgr.Instance.OnLevelUpAttributeAction, refresh ??= OnRefreshInfo);
    }

    protected override void OnFrame()
    {
        if (!GameManager.IsPlaying || Transform.IsParked())
            return;
        float now = Clock.Time;
        for (int i = weaponObjList.Count - 1; i >= 0; i--)
            if (weaponObjList[i].time < now || weaponObjList[i].obj.IsDestroyed)
                weaponObjList.RemoveAt(i);
        Play(Clock.Delta);
    }
}
