namespace Ombrel.Game;

/// <summary>A fan of rays that hits everything in it once, and may leave enemies bleeding.</summary>
public sealed class Bible(SceneObject bible_normal, SceneObject bible_red) : AbstractBullet
{
    /// <summary>Every enemy and crate has to be at least this tall.</summary>
    public const float RayHeight = 3;

    const string BleedName = "Bible";
    const int GapsBetweenRays = 50;
    const float WideAngle = 180;
    const float TouchRadius = 0.1f;

    /// <summary>Degrees from edge to edge.</summary>
    public float angle = 60;

    /// <summary>The rays' reach at size 1.</summary>
    public float length = 10;

    readonly List<RayHit> hits = [];
    readonly List<SceneObject> struck = [];
    float realdyAngle;

    public static SceneObject Build(string model)
    {
        var (fan, wideFan) = (Model.Create($"{model}-fan"), Model.Create($"{model}-wide"));
        return Armoury
            .PlayedOnce(model)
            .Holding(fan, wideFan)
            .Armed(new Bible(fan, wideFan) { length = 22 }, model, "hit-page");
    }

    public void InitData(WeaponSkillInfo info, bool isBigDistance)
    {
        (m_Info, realdyAngle) = (info, isBigDistance ? WideAngle : angle);
        (bible_normal.Active, bible_red.Active) = (!isBigDistance, isBigDistance);
        foreach (var target in RayCastEnemyList(length * info.size))
            if (EnemyOrBreak(target) is { } enemy)
                Hurt(enemy);
        PlayClip();
    }

    protected override void Play(float delta) => Transform.Position = HeroPosition;

    void Hurt(Enemy enemy)
    {
        float factor = enemy.IsBeeding() ? 1 + Bonuses.bibleAdditionDamage : 1;
        Strike(enemy, Maths.Round(m_Info.attactPower * factor), extraRepel: Bonuses.bibleRepel);
        if (IsEvolved)
            enemy.Bleeding(BleedName, m_Info.attactPower, m_Info.duration);
        else if (RollPetSkill(Bonuses.bibleBleedPro, PetSkillKind.Bleed))
            enemy.Bleeding(BleedName, m_Info.attactPower, Bonuses.bibleBleedTimes);
    }

    List<SceneObject> RayCastEnemyList(float radius)
    {
        struck.Clear();
        var origin = Transform.Position + Vector3.UnitY * RayHeight;
        // A ray misses the body that it starts in, and a boss walks right over the hero.
        foreach (var upon in Physics.InSphere(origin, TouchRadius, Targets, colliders))
            struck.Add(upon.Object);
        for (int i = 0; i <= GapsBetweenRays; i++)
        {
            var direction = Rotations.Yaw(realdyAngle / GapsBetweenRays * i - realdyAngle / 2).Turn(Transform.Forward);
            foreach (var hit in Physics.AlongRay(new(origin, direction), radius, Targets, hits))
                if (!struck.Contains(hit.Collider.Object))
                    struck.Add(hit.Collider.Object);
        }
        return struck;
    }
}
