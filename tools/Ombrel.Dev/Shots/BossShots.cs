using static Ombrel.Data.Enums;

namespace Ombrel.Dev;

/// <summary>Every skill of every boss, at a telling moment.</summary>
public sealed class BossShots : IShots
{
    public void Take(Album album)
    {
        Dictionary<BossSkillType, int> shown = [];
        foreach (var (enemyId, stage) in new[] { (301, 1), (302, 4), (303, 7), (304, 10), (305, 10), (306, 13) })
        {
            using var game = Pilot.InFight(stage);
            var boss = game.MeetBoss(enemyId, distance: 21);
            var home = boss.Transform.Position;
            boss.ChangeBehavior(BossBehaviorType.Idle);
            Player.Instance.m_Struct.reductionNum = 1000;
            game.Pass(3);
            album.Add($"enemy-{boss.Object.Name}");
            foreach (var (skill, _) in boss.skillDataList)
            {
                (boss.Transform.Position, boss.m_runSpeed) = (home, 0.01f);
                boss.m_Enemy.realHp = boss.m_Enemy.totalHp / 3;
                // A stray aim would leave the picture empty.
                (skill as ShootAllRoundSkill)?.round_directionType = ShootAllRoundSkill.RoundDirectionType.LookPlayer;
                Pilot.Provoke(boss, skill);
                game.Pass(MomentOf(skill.m_SkillType));
                int number = shown[skill.m_SkillType] = shown.GetValueOrDefault(skill.m_SkillType) + 1;
                album.Add($"boss-{skill.m_SkillType}" + (number > 1 ? $"-{number}" : ""));
                skill.Abandon();
                EnemyBulletSpawner.Instance.Clear();
                Player.Instance.Transform.Position = Vector3.Zero;
            }
            if (boss.isDivide)
                TakeSplit(album, game);
        }
    }

    /// <summary>One copy of each size.</summary>
    static void TakeSplit(Album album, Pilot game)
    {
        var enemies = EnemySpawnerMgr.Instance.m_enemyList;
        for (int generation = 0; generation < 3; generation++)
            enemies[^1].Die(0, 0);
        game.Pass(0.9f);
        album.Add("boss-split");
    }

    static float MomentOf(BossSkillType skill) =>
        skill switch
        {
            BossSkillType.Shoot_Locking or BossSkillType.ShortAttack or BossSkillType.Sprint => 0.95f,
            BossSkillType.Shoot_360 => 1.05f,
            BossSkillType.LightWave => 0.68f,
            BossSkillType.CallEnemy => 1.15f,
            BossSkillType.Shoot_MorePoint or BossSkillType.Vortex => 2.1f,
            _ => 1.75f,
        };
}
