namespace Ombrel.Game;

/// <summary>One blow on a rectangle at a corner of the hero. It strikes once, and then only follows the hero.</summary>
public sealed class Club(Transform modeTrans) : AbstractBullet
{
    const float StrikeHeight = 10;

    /// <summary>For the corners 1 to 4: the signs of x and z, and the turn that mirrors the model.</summary>
    static readonly (Vector3 Signs, Vector3 Angles)[] Corners =
    [
        (new(1, 0, 1), new(0, 0, 0)),
        (new(-1, 0, 1), new(0, 0, 180)),
        (new(-1, 0, -1), new(0, 180, 0)),
        (new(1, 0, -1), new(0, 180, 180)),
    ];

    /// <summary>Width and depth of the blow at size 1.</summary>
    public Vector2 hurtVec2 = new(30, 10);

    // An evolved blow's chance to stun, and for how many seconds.
    public int dizzyPercent = 10;
    public float dizzyTime = 1;

    Vector3 centerStep;
    int quadrantIndex;
    float m_DizzyDamageMul;
    int thunderPro;
    int thunderDamageNum;

    Vector3 HalfSize => new Vector3(hurtVec2.X, StrikeHeight, hurtVec2.Y) * m_Info.size / 2;

    public static SceneObject Build(string model)
    {
        var swung = Model.Create($"{model}-head");
        swung.Transform.LocalPosition = new(0, 2.5f, 0);
        return Model
            .Create(model)
            .Holding(swung)
            .With(new PoolObject())
            .Armed(new Club(swung.Transform) { hurtVec2 = new(17, 13) }, model, "hit-hard");
    }

    public static Vector3 SignsOf(int quadrant) => Corners[quadrant - 1].Signs;

    public void InitData(WeaponSkillInfo info, int quadrant, Vector3 step, float dizzyDamageMul)
    {
        (m_Info, quadrantIndex, centerStep, m_DizzyDamageMul) = (info, quadrant, step, dizzyDamageMul);
        (thunderPro, thunderDamageNum) = (Bonuses.club_shockPro, Bonuses.club_shockDamage);
        modeTrans.LocalAngles = Corners[quadrant - 1].Angles;
        LiveForDuration();
        UpdatePos();
        Hurt();
    }

    protected override void Play(float delta) => UpdatePos();

    void UpdatePos() => Transform.Position = HeroPosition + centerStep + SignsOf(quadrantIndex) * HalfSize;

    void Hurt()
    {
        bool isDizzy = IsEvolved && Dice.Percent(m_DizzyDamageMul * dizzyPercent);
        int hurtMul = isDizzy ? Bonuses.club_dizzyDamageMul : 1;
        foreach (var found in Physics.InBox(Transform.Position, HalfSize, Quaternion.Identity, Targets, colliders))
        {
            if (EnemyOrBreak(found.Object) is not { } enemy)
                continue;
            Strike(enemy, m_Info.attactPower * hurtMul, AddHurtDamage());
            if (isDizzy && !enemy.IsDead)
                enemy.StartDizzy(0, dizzyTime, 1);
        }
        if (colliders.Count > 0)
            PlayClip();
    }

    int AddHurtDamage() => RollPetSkill(thunderPro, PetSkillKind.Shock) ? thunderDamageNum : 0;
}
