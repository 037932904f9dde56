/*
 * Checks how a fight ends and what follows a boss: when a win is declared, that it is declared
 * once, and whether story or shop comes next. Tests jump along the fight's clock with WindTo,
 * clear enemies through the Director and then wait for dialogs. A win is recognised by IsWon, and
 * EndLastWave brings the spawner to the end of its waves without playing them all.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Tests.Battlefield;

namespace Ombrel.Game.Tests;

public class FightEndingTests
{
    /// <summary>
    /// The result dialog also comes up after a loss, so a win needs the player's chapter to have
    /// moved past the one being fought as well.
    /// </summary>
    static bool IsWon(Pilot game) =>
        game.Shown<FightResultDlg>() is not null && PlayerDataMgr.Instance.curChapterId > Fight.curChapterId;

    /// <summary>Makes the wave that is on the last one, and lets its time run out.</summary>
    static void EndLastWave(Pilot game)
    {
        // Wave and timer are overwritten only once the spawner is keeping a wave, and the step
        // then lets it act on them.
        game.Until(() => Director.spawnerState == EnemySpawnerMgr.SpawnerState.Keeping);
        (Director.curWave, Director.timer) = (Director.maxWave, Director.totalTargetTime);
        game.Step();
    }

    [Fact]
    public void After_the_last_wave_the_fight_is_won_when_the_field_is_empty_even_if_a_charger_runs_off()
    {
        using var game = Pilot.OnEmptyField();
        game.WindTo(0);
        EndLastWave(game);
        game.Pass(1);
        Assert.True(GameManager.IsPlaying);

        // Clearing the field would end the fight, but the tusker is summoned before another frame
        // is played and holds it open. Once it has run off the fight is won, with the kill count
        // unchanged.
        Director.OnReviveClear();
        game.Summon("tusker", 10, 0);
        game.Pass(2);
        Assert.True(GameManager.IsPlaying);
        var kills = Fight.KillEnemyNumber;

        game.WaitFor(UIDlgId.Result);
        game.Until(() => IsWon(game));
        Assert.Equal(kills, Fight.KillEnemyNumber);
    }

    [Fact]
    public void A_group_that_is_due_after_the_last_wave_still_comes()
    {
        using var game = Pilot.OnEmptyField();
        game.WindTo(150);

        EndLastWave(game);

        game.Until(() => Formation.Count > 0);
    }

    [Fact]
    public void A_hero_who_falls_with_the_last_boss_wins_once_and_is_offered_no_revive()
    {
        using var game = Pilot.OnEmptyField(3);
        game.WindTo(240);
        game.Until(() => Director.bossNumber > 0);
        Director.OnBossClear();
        game.Pass(0.3f);
        Hero.m_Struct.curHp = 1;
        game.KillHero();

        game.WaitFor(UIDlgId.Result);
        game.Until(() => IsWon(game));
        var gold = game.ReadAccount(account => account[ItemId.Gold]);
        // By now the win has been paid. Another death must neither offer a revive nor pay the gold
        // a second time.
        Hero.Die();
        game.Pass(3);

        Assert.False(game.IsShown(UIDlgId.Revive));
        Assert.Equal(gold, game.ReadAccount(account => account[ItemId.Gold]));
    }

    [Fact]
    public void A_win_takes_the_place_of_a_loss_that_is_not_shown_yet()
    {
        using var game = Pilot.OnEmptyField();

        Director.ResultClick(false);
        game.Pass(0.5f);
        Director.ResultClick(true);
        // The result stays hidden 0.9 s after the win and 1.4 s after the loss. What then appears
        // has to satisfy IsWon, which a loss would not.
        game.Pass(0.9f);
        Assert.False(game.SeesResult);

        game.Until(() => IsWon(game));
    }

    [Fact]
    public void The_boss_that_stands_for_a_story_is_whole_though_it_has_just_dissolved()
    {
        using var game = Pilot.OnEmptyField();
        game.WindTo(240);
        game.Until(() => Director.bossNumber > 0);
        var boss = Director.m_enemyList[0];
        // Scale and dissolve are both spoilt before the boss goes back to the pool, so the story
        // prop, which is the same object, has to have them restored.
        boss.Transform.SetScale(0.8f);
        boss.Die(0, 0);
        game.Pass(Dissolve + PoolRest);

        Assert.Same(boss.Object, Director.CreateStoryProp(1));
        game.Step();

        Assert.Equal((0, true, Vector3.One), (boss.mode.Dissolve, boss.mode.ShowsShadow, boss.Transform.LocalScale));
        Assert.Equal(Director.bossCenterPos, boss.Transform.Position);
    }

    [Theory]
    [InlineData(StageType.Normal, 145, true)]
    [InlineData(StageType.Normal, 240, false)]
    [InlineData(StageType.Challenge_One, 145, false)]
    public void The_secret_shop_follows_an_early_boss_of_a_normal_stage(StageType type, int second, bool opens)
    {
        using var game = Pilot.OnEmptyField(3, type);
        ShopDataMgr.Instance.SecretShop_ShowPercent = 100;
        game.WindTo(second);
        game.Until(() => Director.bossNumber > 0);

        // The condition clears the bosses each time it is asked, so that one arriving later is
        // cleared too.
        game.Until(() =>
        {
            Director.OnBossClear();
            return !Director.isBossTime;
        });

        Assert.Equal(
            (opens, opens ? 50 : 100),
            (game.IsShown(UIDlgId.SecretShop), ShopDataMgr.Instance.SecretShop_ShowPercent)
        );
    }
}
