namespace Ombrel.Dev;

partial class Pilot
{
    /// <summary>Stops the waves and the hero's weapons, and fences the hero in with one boss that has just come in.</summary>
    public BossBehavior MeetBoss(int enemyId, float distance = 30)
    {
        var director = EnemySpawnerMgr.Instance;
        var spot = Player.Instance.Transform.Position + new Vector3(0, 0, distance);
        director.StopRoutines();
        director.ClearEnemy();
        director.Enabled = false;
        director.GenerateBoundary(spot with { Z = spot.Z - distance / 2 });
        Scene.Root.Descendant("bossWarning")!.Destroy();
        director.isBossTime = true;
        WeaponSys.Instance.InitData();
        return director.SpawnBoss(enemyId, spot, 0).Object.Get<BossBehavior>();
    }

    /// <summary>Has the boss use that skill now, and no other for a long while afterwards.</summary>
    public static void Provoke(BossBehavior boss, BossSkillComponent skill)
    {
        var all = boss.skillDataList;
        boss.m_WaitingTimeVec2 = new Vector2(60);
        boss.skillDataList = [new(skill, 1)];
        boss.ChangeBehavior(Enums.BossBehaviorType.Skill);
        boss.skillDataList = all;
    }
}
