/*
 * Gives each boss a fight of its own, takes its portrait, then provokes its skills one by one and
 * captures each after the delay from MomentOf. Before every skill, boss and hero return to the
 * places noted at the start, and afterwards the skill and its bullets are cleared away. The first
 * boss also gets an intro picture, and a boss that divides is split last, since that kills it.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Dev;

/// <summary>Every skill of every boss, at a telling moment.</summary>
public sealed class BossShots : IShots
{
    public void Take(Album album)
    {
        // Counts over all bosses, not per boss. Two bosses with the same skill type would
        // otherwise write to the same file.
        Dictionary<BossSkillType, int> shown = [];
        foreach (var (enemyId, stage) in new[] { (301, 1), (302, 4), (303, 7), (304, 10), (305, 10), (306, 13) })
        {
            using var game = Pilot.InFight(stage);
            var boss = game.MeetBoss(enemyId, distance: 19);
            // Noted before anything moves, because the intro and the skills displace both.
            var (home, stand) = (boss.Transform.Position, Player.Instance.Transform.Position);
            boss.ChangeBehavior(BossBehaviorType.Idle);
            Player.Instance.m_Struct.reductionNum = 1000;
            PlayWindow.Instance.OnShowGameObject(isBoss: true);
            game.Pass(3);
            album.Add($"enemy-{boss.Object.Name}");
            if (enemyId == 301)
                TakeIntro(album, game, boss, stand);
            foreach (var (skill, _) in boss.skillDataList)
            {
                (boss.Transform.Position, boss.m_runSpeed) = (home, 0.01f);
                boss.m_Enemy.realHp = boss.m_Enemy.totalHp / 3;
                // A stray aim would leave the picture empty.
                (skill as ShootAllRoundSkill)?.round_directionType = ShootAllRoundSkill.RoundDirectionType.LookPlayer;
                Player.Instance.Transform.Position = stand;
                // The health above was assigned directly, so the bar is told of the same third by
                // hand.
                GameInsideData.Instance.OnBossFillAmountEvent.Raise(1f / 3);
                Pilot.Provoke(boss, skill);
                game.Pass(MomentOf(skill));
                // An unseen type counts as 0, so its first picture gets number 1 and no suffix,
                // and its second ends in "-2".
                int number = shown[skill.m_SkillType] = shown.GetValueOrDefault(skill.m_SkillType) + 1;
                album.Add($"boss-{skill.m_SkillType}" + (number > 1 ? $"-{number}" : ""));
                // Leftovers of this skill would show up in the picture of the next.
                skill.Abandon();
                EnemyBulletSpawner.Instance.Clear();
                Player.Instance.Transform.Position = Vector3.Zero;
            }
            if (boss.isDivide)
                TakeSplit(album, game);
        }
    }

    /// <summary>The hero walks up to the boss from the side, where the picture is narrowest, and both are seen whole.</summary>
    static void TakeIntro(Album album, Pilot game, BossBehavior boss, Vector3 stand)
    {
        var hero = Player.Instance;
        hero.Transform.Position = boss.Transform.Position + new Vector3(-45, 0, -10);
        hero.MoveToBossAround(boss.Transform.Position, null, 30);
        game.Pass(1.6f);
        album.Add("screen-boss-intro");
        // The camera gets half a second to return, and the full second played below covers that
        // before the first skill.
        CameraFollow.Instance.MoveToPlayerUp(0.5f);
        hero.Transform.Position = stand;
        game.Pass(1);
    }

    /// <summary>One copy of each size.</summary>
    static void TakeSplit(Album album, Pilot game)
    {
        var enemies = EnemySpawnerMgr.Instance.m_enemyList;
        // The last entry is looked up anew each time, so copies that one death appends are what
        // the next one kills, while their siblings stay for the picture.
        for (int generation = 0; generation < 3; generation++)
            enemies[^1].Die(0, 0);
        game.Pass(0.9f);
        album.Add("boss-split");
    }

    /// <summary>
    /// Seconds from provoking a skill to its picture. The guarded arm must stay above the plain
    /// Shoot_360: with shootNumber_360 at 5 the wait is 0.75, with 3 it is 1.05.
    /// </summary>
    static float MomentOf(BossSkillComponent skill) =>
        skill.m_SkillType switch
        {
            BossSkillType.Shoot_360 when skill is Shoot360Skill { shootNumber_360: > 3 } => 0.75f,
            BossSkillType.Chase => 1.3f,
            BossSkillType.Shoot_Locking or BossSkillType.ShortAttack or BossSkillType.Sprint => 0.95f,
            BossSkillType.Shoot_360 => 1.05f,
            BossSkillType.LightWave => 0.68f,
            BossSkillType.CallEnemy => 1.15f,
            BossSkillType.Shoot_MorePoint or BossSkillType.Vortex => 2.1f,
            _ => 1.75f,
        };
}
