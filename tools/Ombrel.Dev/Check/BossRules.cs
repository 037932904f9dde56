/*
 * Builds the template of every enemy once, looks for the BossBehavior on it and holds the boss
 * rules against each pair of row and mind. Each tests a row with its mind, while Skills goes
 * through all components of one kind below the mind's object; both report at the enemy's name.
 * Projectiles are built on the spot when a rule has to look inside them.
 */
namespace Ombrel.Dev;

public sealed class BossRules : IContentRules
{
    /// <summary>The skills that a boss steps frame by frame while they run.</summary>
    static readonly Enums.BossSkillType[] Stepped =
    [
        Enums.BossSkillType.Chase,
        Enums.BossSkillType.Sprint,
        Enums.BossSkillType.ShortAttack,
        Enums.BossSkillType.LightWave,
        Enums.BossSkillType.ShieldRecovery,
    ];

    /// <summary>
    /// Skills whose projectile has to carry a BossCircleBullet.
    /// </summary>
    static readonly Enums.BossSkillType[] Shelling =
    [
        Enums.BossSkillType.Shoot_Point,
        Enums.BossSkillType.Shoot_MorePoint,
    ];

    public void Check(ContentCheck check, ConfigTables tables)
    {
        // Nothing below names the engine, but templates are built up to the last rule, so it stays
        // open for the whole method.
        using var engine = new Runtime(new Platform());
        // The mind is null when the name has no template or the template has no BossBehavior.
        var minds = tables._enemyConfig.Rows.ToDictionary(
            row => row,
            row => TemplateCatalog.Find(row.name)?.Build().Find<BossBehavior>()
        );

        // Works both ways: a boss without a mind fails, and so does an ordinary enemy with one.
        // The later rules can therefore let a null mind pass.
        Each("must carry a boss's mind exactly when its type is 300", (row, mind) => IsBoss(row) == mind is not null);
        Each(
            "needs skills, all of positive weight",
            (_, mind) => mind is null || mind.skillDataList is [_, ..] all && all.All(s => s.weight > 0)
        );
        Skills<ShootLockingSkill>("must fire at least 2 shots in a fan", fan => fan.shootNumber >= 2);
        Skills<CallEnemySkill>(
            "must summon an ordinary enemy that exists",
            call => tables._enemyConfig.GetInfo(call.callEnemyId) is { } summoned && !IsBoss(summoned)
        );
        // Two Chase entries form a group of 2 and fail; two Shoot_Point entries are filtered out
        // before the grouping and pass.
        Each(
            "may carry each skill that runs frame by frame only once",
            (_, mind) =>
                mind is null
                || mind.skillDataList.Select(entry => entry.skillComponent.m_SkillType)
                    .Where(Stepped.Contains)
                    .GroupBy(kind => kind)
                    .All(kind => kind.Count() == 1)
        );
        // A shelling skill without a projectile fails too, as Carries is false for null.
        Skills<BossSkillComponent>(
            $"its shells must be {nameof(BossCircleBullet)}s, which warn where they land",
            skill => !Shelling.Contains(skill.m_SkillType) || Carries<BossCircleBullet>(skill.Projectile)
        );
        // Passes when there is no projectile, no BossBulllet on it or no piece to burst into; only
        // a piece that is itself a BossBulllet fails.
        Skills<BossSkillComponent>(
            $"a bursting shot's pieces know no arena, so they must not bounce like a {nameof(BossBulllet)}",
            skill =>
                skill.Projectile?.Build().Find<BossBulllet>()?.divisionBulletPrefab is not { } piece
                || !Carries<BossBulllet>(piece)
        );

        void Each(string complaint, Func<EnemyInfo, BossBehavior?, bool> holds) =>
            check.Each(tables._enemyConfig, "name", row => holds(row, minds[row]), complaint);

        // A null mind makes the whole expression null, which is not false, so the row passes, as
        // does a mind with no skill of type T.
        void Skills<T>(string complaint, Func<T, bool> holds)
            where T : class => Each(complaint, (_, mind) => mind?.Object.AllBelow<T>().All(holds) != false);
    }

    static bool Carries<T>(Template? template)
        where T : Component => template?.Build().Find<T>() is not null;

    static bool IsBoss(EnemyInfo row) => row.type == Enums.EnemyType.Boss;
}
