namespace Ombrel.Game;

/// <summary>One skill of a boss. From its start it drives the boss, by steps or by a routine, until it ends itself.</summary>
public abstract class BossSkillComponent(Enums.BossSkillType kind) : Component
{
    /// <summary>How far from the arena's edges dashes end, doors open and stray volleys aim.</summary>
    protected const float Margin = 7;

    protected Enemy m_Enemy = null!;
    protected BossBehavior m_Boss = null!;

    readonly List<SceneObject> effects = [];

    public Enums.BossSkillType m_SkillType => kind;

    /// <summary>What it fires, if anything.</summary>
    public virtual Template? Projectile => null;

    public void InitData(Enemy enemy, BossBehavior boss)
    {
        (m_Enemy, m_Boss) = (enemy, boss);
        Abandon();
    }

    public abstract void OnStartSkill();

    /// <summary>One frame of the skill, while it is the boss's and the fight plays.</summary>
    public virtual void Step() { }

    /// <summary>Breaks off whatever is under way and hides its warnings and effects.</summary>
    public virtual void Abandon()
    {
        StopRoutines();
        effects.ForEach(effect => effect.Active = false);
    }

    protected void OnEndSkill() => m_Boss.EndSkill();

    /// <summary>Makes a warning or an effect a hidden child of the boss. For <see cref="Component.OnAttached"/>.</summary>
    protected SceneObject Carry(SceneObject effect)
    {
        effects.Add(effect.Hidden());
        effect.SetParent(Object);
        return effect;
    }

    /// <summary>Plays a clip that does not loop, and stands ready after it.</summary>
    protected void Gesture(string clip, float speed = 1)
    {
        m_Enemy.anim.SetSpeed(clip, speed);
        m_Enemy.anim.Replay(clip, 0.05f);
        m_Enemy.CrossAnimationQueue("Idle");
    }

    protected static void Sound(SoundClip clip) => SoundSys.Instance.PlayerSoundEffect(clip);

    protected void FaceHero() => Transform.Face(m_Boss.Hero);

    protected int Power(float damageMul) => Maths.Round(damageMul * m_Enemy.attackPower);

    protected void Fire(Template projectile, Vector3 place, float yaw, float damageMul)
    {
        var bullet = EnemyBulletSpawner.Instance.CreateBullet(projectile, place.WithY(EnemyBulletBase.Height), yaw);
        bullet.InitData(Power(damageMul), m_Boss.Arena.centerPos, m_Boss.Arena.rectangleVec2, m_Enemy);
        (bullet as LobbedBullet)?.InitData(Transform);
    }

    /// <summary>Fires that many volleys with a pause after each, and ends the skill.</summary>
    protected void RunVolleys(int count, float pause, string clip, Action fireVolley)
    {
        Run(Volleys());

        IEnumerator<Wait> Volleys()
        {
            for (int i = 0; i < count; i++)
            {
                Gesture(clip, 1.5f);
                Sound("boss-shoot");
                fireVolley();
                yield return Wait.Seconds(pause);
            }
            OnEndSkill();
        }
    }
}
