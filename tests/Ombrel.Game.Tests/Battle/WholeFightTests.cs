/*
 * Plays complete fights without a screen and compares their outcomes. One test turns a seeded
 * fight into a text diary and compares diaries between seeds; the other goes from the home page
 * through the first stage and a restart, and checks that progress and gold are still there.
 */
using System.Text;

namespace Ombrel.Game.Tests;

public class WholeFightTests
{
    [Fact]
    public void One_seed_gives_exactly_one_fight()
    {
        var first = Play(seed: 7);

        Assert.Equal(first, Play(seed: 7));
        Assert.NotEqual(first, Play(seed: 8));

        // Writes down hero, kills, gold and enemies after each of twelve rounds, then the skills
        // and damage, so two fights that part ways at one of these points give different strings.
        static string Play(int seed)
        {
            using var game = Pilot.InFight(4, options: new() { Seed = seed });
            var (fight, hero, diary) = (GameInsideData.Instance, Player.Instance, new StringBuilder());
            for (var turn = 0; turn < 12; turn++)
            {
                game.Fight(5);
                diary.AppendLine(
                    $"{hero.Transform.Position} {hero.m_Struct.curHp} {fight.killEnemyNumber} {fight.gameGold}"
                );
                diary.AppendJoin(
                    ' ',
                    EnemySpawnerMgr.Instance.m_enemyList.Select(enemy => (enemy.Transform.Position, enemy.realHp))
                );
            }
            // Two fights in which nothing happened would also match, so the diary counts only once
            // there are kills and skills.
            Assert.True(fight.killEnemyNumber > 20 && fight.skillList.Count > 0);
            return diary.AppendJoin(' ', fight.skillList).AppendJoin(' ', fight.GetDamageDic()).ToString();
        }
    }

    [Fact]
    public void The_first_stage_is_played_from_its_page_to_victory_and_the_rewards_survive_a_restart()
    {
        using var game = Pilot.AtHome();
        game.Tap("Btn_OnStartGameClick");
        game.Until(() => GameManager.IsPlaying);

        game.Fight(600);

        Assert.True(game.Shown<ResultDlg>().Report.isSuccess);
        game.LeaveResult();
        game.DismissPopups();
        // Gold is read after the rewards are in and before the restart, which gives the value to
        // compare with.
        var gold = CurrencyMgr.Instance.GetCurrencyByType(Enums.CurrencyType.Gold);
        Assert.Empty(game.Drift());
        game.RestartAtHome();
        Assert.Equal(
            (2, gold),
            (PlayerDataMgr.Instance.curChapterId, CurrencyMgr.Instance.GetCurrencyByType(Enums.CurrencyType.Gold))
        );
    }
}
