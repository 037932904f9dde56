namespace Ombrel.Dev;

public sealed class BossRules : IContentRules
{
    public void Check(ContentCheck check, ConfigTables tables)
    {
        using var engine = new Runtime(new Platform());
        var minds = tables._enemyConfig.Rows.ToDictionary(
            row => row,
            row => TemplateCatalog.Find(row.name)?.Build().Find<BossBehavior>()
        );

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

        void Each(string complaint, Func<EnemyInfo, BossBehavior?, bool> holds) =>
            check.Each(tables._enemyConfig, "name", row => holds(row, minds[row]), complaint);

        void Skills<T>(string complaint, Func<T, bool> holds)
            where T : class => Each(complaint, (_, mind) => mind?.Object.AllBelow<T>().All(holds) != false);
    }

    static bool IsBoss(EnemyInfo row) => row.type == Enums.EnemyType.Boss;
}
