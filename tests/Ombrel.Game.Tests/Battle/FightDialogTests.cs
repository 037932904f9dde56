/*
 * Drives the revive, pause and wheel dialogs by tapping their buttons in a running fight. DeadWith
 * prepares the revive tests, and the others open their dialogs themselves. Game time may stand
 * still meanwhile, so the tests check dialog animations and the state of the fight separately.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public class FightDialogTests
{
    static float Health => Player.Instance.m_Struct.curHp / Player.Instance.m_Struct.GetTotalHp();

    static int Diamonds => CurrencyMgr.Instance.GetCurrencyByType(CurrencyType.Diamond);

    /// <summary>
    /// Diamonds are set on the account before the fight starts. Returns once the revive dialog is
    /// up; the caller owns the Pilot and must dispose of it.
    /// </summary>
    static Pilot DeadWith(int diamonds)
    {
        var game = Pilot.InFight(3, prepare: account => account[ItemId.Diamond] = diamonds);
        game.KillHero();
        game.WaitFor(UIDlgId.Revive);
        return game;
    }

    [Fact]
    public void The_last_hundred_diamonds_buy_a_full_revive_however_long_the_player_thinks()
    {
        using var game = DeadWith(100);
        game.Pass(3);
        // Three seconds of the countdown are gone and 7 are left. The next 9 seconds run past its
        // end, and the button must still work.
        Assert.Contains("7", game.Words());
        game.Pass(9);

        game.Tap("Btn_OnReviveDiamondClick");

        Assert.Equal((0, 1f, true), (Diamonds, Health, GameManager.IsPlaying));
        game.Pass(0.2f);
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void Too_few_diamonds_buy_nothing_but_an_ad_gives_half_a_life_once()
    {
        using var game = DeadWith(99);

        game.Tap("Btn_OnReviveDiamondClick");
        // The purchase tip opens and the hero stays dead; the tip has to be closed before the ad
        // can be used.
        Assert.True(game.IsShown(UITipId.DiamondBuy) && Player.Instance.isDie);
        game.Tap("Close");
        game.ReviveByAd();
        Assert.Equal((99, 0.5f), (Diamonds, Health));

        game.KillHero();
        // The revive has been used, so the second death leads straight to the result.
        game.WaitFor(UIDlgId.Result);
        Assert.False(game.IsShown(UIDlgId.Revive));
    }

    [Fact]
    public void One_button_switches_all_sound_and_abandoning_leaves_nothing_behind()
    {
        using var game = Pilot.InFight(3);
        game.Fight(11);
        SoundManager.Instance.SetBgMusicStatus(false);
        game.Tap("Btn_OnPauseDlgClick");

        game.Tap("Btn_OnVoiceClick");
        // With the music off, the first tap must leave both music and effects on, and the second
        // both off.
        Assert.True(SoundManager.isBgMusicOpen && SoundManager.isSoundEffectOpen);
        game.Tap("Btn_OnVoiceClick");
        Assert.False(SoundManager.isBgMusicOpen || SoundManager.isSoundEffectOpen);

        // Makes sure a stored fight exists, as the null check after leaving would otherwise prove
        // nothing.
        Assert.NotNull(GameInsideData.StoredFight);
        game.Tap("Btn_OnReturnMainClick");
        game.Pass(3);
        Assert.Null(GameInsideData.StoredFight);
        Assert.Empty(game.Network.Requests.Sent(10017));
        Assert.Empty(Pilot.AllShown<Enemy>());
        Assert.False(GameManager.IsPlaying);
    }

    [Fact]
    public void The_pause_and_the_wheel_pop_in_and_shrink_away_while_the_fight_stands_still()
    {
        using var game = Pilot.InFight();
        game.Tap("Btn_OnPauseDlgClick");
        var pause = Pilot.AllShown<PauseDlg>().Single().Object;
        Assert.Equal((true, 0), (pause.Get<DlgAction>().IsOpening, Clock.Scale));
        // Clock.Scale is 0 here, so the opening can finish only if it does not run on scaled game
        // time.
        game.Pass(0.6f);
        Assert.False(pause.Get<DlgAction>().IsOpening);

        game.Tap("Btn_OnContinueClick");
        Assert.True(pause.Get<DlgAction>().IsClosing);
        game.Pass(0.3f);
        Assert.False(pause.Active);

        UIMgr.Instance.ShowDlg(UIDlgId.RunHorseLamp, Params.Factory.Create(1));
        game.Step(1);
        var wheel = Pilot.AllShown<RunHorseLampDlg>().Single().Object.Find<DlgAction>();
        // If no DlgAction is found, the null fails the comparison instead of throwing.
        Assert.Equal((true, 0), (wheel?.IsOpening, Clock.Scale));
    }
}
