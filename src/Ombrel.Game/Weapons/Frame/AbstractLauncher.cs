namespace Ombrel.Game;

/// <summary>Fires one kind of weapon. It outlives the fight, so <see cref="InitData"/> must leave nothing over.</summary>
public abstract class AbstractLauncher : Component
{
    public Enums.WeaponType type;

    // What it fires and how that sounds, plain and evolved.
    public Template prefab = null!;
    public Template prefab_red = null!;
    public SoundClip? m_clip;
    public SoundClip? m_superClip;

    /// <summary>The effective row, as of the last refresh.</summary>
    public WeaponSkillInfo info { get; private set; } = new();

    public int curLevel => info.level;

    protected static ref WeaponAdditionStruct Bonuses => ref Player.Instance.m_WeaponStruct;

    protected bool IsEvolved => curLevel >= OptionKinds.EvolvedLevel;

    protected SoundClip? Clip => IsEvolved ? m_superClip : m_clip;

    public virtual void LevelUp() => OnRefresh();

    /// <summary>The weapon has just been taken for the first time in this fight.</summary>
    public abstract void InitData();

    /// <summary>An attribute or a cooldown reduction has changed.</summary>
    public virtual void OnRefresh() => info = WeaponSkillManager.Instance.GetCurWeaponInfo(type);

    /// <summary>One of the weapon's objects, at the weapon's size.</summary>
    protected T Spawn<T>(Vector3 position, float yaw = 0, Template? template = null)
        where T : Component => (template ?? (IsEvolved ? prefab_red : prefab)).Lend(position, yaw, info.size).Get<T>();

    protected void PlayClip() => SoundSys.Instance.PlayerSoundEffect(Clip);
}
