/*
 * Drives the battle screen through a Pilot, which starts a fight, taps buttons, moves a finger and
 * lets time pass, and then compares what is shown with the state of the fight's singletons. The
 * tests cover progress, level-ups, the speed toggle, pausing, boss chests, pet skill slots and the
 * joystick. Many checks depend on time, so the lengths given to Pass, Fight and Step are part of
 * what is tested.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public class HudTests
{
    [Theory]
    [InlineData(0.5f, "50.0")]
    [InlineData(1.1f, "99.9")]
    public void The_progress_is_the_share_of_the_target_time_and_never_reads_100(float share, string shown)
    {
        using var game = Pilot.InFight();
        // Sets the clock of the fight directly; a share of 1.1 lies beyond the target time and
        // must stop at 99.9.
        EnemySpawnerMgr.Instance.timer = share * EnemySpawnerMgr.Instance.totalTargetTime;

        game.Step(2);

        Assert.True(game.Sees(Texts.Fight.Progress, shown));
        // 3725.6 seconds are 3600 + 2 * 60 + 5, and the fraction is dropped.
        Assert.Equal("01:02:05", PlayWindow.ToTimeFormat(3725.6f));
    }

    [Fact]
    public void A_large_gain_opens_its_level_ups_in_turn_and_keeps_the_surplus()
    {
        using var game = Pilot.InFight(3);
        var (hero, levels) = (Player.Instance, ConfigAssetsMgr.Instance._playerConfig);
        EnemyDropSpawner.Instance.Clear();

        // Brings the total to the cost of levels 1 and 2 plus half of level 3. Subtracting what
        // the hero already holds makes the final bar stand at one half.
        hero.AddExperienceValue(levels[1].exp + levels[2].exp + levels[3].exp / 2 - hero.curExperienceValue);
        // The gain does not raise the level at once: the hero reaches level 2 with the first card
        // dialog, and level 3 after the cards are picked.
        Assert.Equal(1, hero.curLevel);
        game.WaitFor(UIDlgId.OmbrelOptions);
        Assert.Equal(2, hero.curLevel);
        game.PickCard();
        game.PickCard();
        game.Pass(0.4f);

        Assert.True(game.Sees(Texts.Battle.Level, 3) && GameManager.IsPlaying);
        Assert.Equal(0.5, PlayWindow.Instance.ExpShown, 0.05);
    }

    [Fact]
    public void An_ad_unlocks_the_speed_toggle_whose_speed_outlasts_dialogs_but_not_the_fight()
    {
        using var game = Pilot.InFight(5);
        var speed = ConfigAssetsMgr.Instance.GetCommonParam().accelerateTimes;

        game.Tap("Btn_OnSpeedChangeClick");
        game.Tap("Btn_OnSpeedVedioClick");
        game.LeaveAd();
        // Leaving the ad early unlocks nothing, and the clock is still stopped.
        Assert.Equal((0, false), (Clock.Scale, GameInsideData.Instance.isAddSpeed));
        game.Tap("Btn_OnSpeedVedioClick");
        game.WatchAd();
        // The watched ad unlocks the toggle but does not switch it on; the next tap does that.
        Assert.Equal(1, Clock.Scale);

        game.Tap("Btn_OnSpeedChangeClick");
        game.Tap("Btn_OnPauseDlgClick");
        Assert.False(game.CanTap("Btn_OnSpeedChangeClick"));
        game.Tap("Btn_OnContinueClick");
        Assert.Equal(speed, Clock.Scale);

        game.Tap("Btn_OnPauseDlgClick");
        game.Tap("Btn_OnReturnMainClick");
        game.DismissPopups();
        game.StartFight(1);
        // The new fight starts at normal speed, yet one tap speeds it up without another ad, so
        // the unlock itself is kept.
        Assert.Equal(1, Clock.Scale);
        game.Tap("Btn_OnSpeedChangeClick");
        Assert.Equal(speed, Clock.Scale);
    }

    [Fact]
    public void Pause_is_ignored_once_the_fight_has_ended()
    {
        using var game = Pilot.InFight(4);
        Assert.False(game.CanTap("Btn_OnSpeedChangeClick"));
        Player.Instance.Die();

        // The button can still be tapped after the death, so it is the dialog that must stay away
        // and leave room for the result.
        game.Tap("Btn_OnPauseDlgClick");

        Assert.False(game.IsShown(UIDlgId.Pause));
        game.WaitFor(UIDlgId.Result);
        Assert.False(GameManager.IsPlaying);
    }

    [Fact]
    public void A_boss_chest_lights_its_slot_after_a_rest_and_no_boss_drops_one_that_was_not_offered()
    {
        using var game = Pilot.InFight(1, StageType.BoxStage);
        var (fight, slot) = (GameInsideData.Instance, PlayWindow.Instance.boxList[0]);
        game.ReachBoss();
        game.KillBosses();
        game.Shown<StageBoxFly>();

        // The slot must stay dark for the first 4.5 seconds and light up within the 4 that follow.
        game.Fight(4.5f);
        Assert.False(slot.IsLit);
        game.Fight(4, until: () => slot.IsLit);
        Assert.True(slot.IsLit);

        fight.FastPassGetBox();
        // Counted after the fast pass and before the second boss, so a chest dropped by that boss
        // would change the number.
        var offered = fight.curBoxStageChestNum;
        game.ReachBoss();
        game.KillBosses();
        Assert.Equal(offered, fight.curBoxStageChestNum);
        Assert.Empty(Pilot.AllShown<StageBoxFly>());
    }

    [Fact]
    public void A_pet_skill_glows_from_its_last_firing_unless_its_slot_is_still_locked()
    {
        const int Doom = 8,
            Guard = 10;
        using var game = Pilot.InFight(
            3,
            prepare: account => account.GivePet(20105, fighting: true).Skills = [Doom, Guard]
        );
        var slots = Pilot.AllShown<UIGamePetSkillShowItem>();
        var fired = GameInsideData.Instance.OnSkillReleaseClickAction;
        Assert.Equal(2, slots.Count);
        // The fight is paused, and the firings are raised by hand at chosen moments.
        GameManager.Instance.PauseGame();

        fired.Raise(Doom);
        game.Pass(10);
        fired.Raise(Doom);
        // Now 24 seconds after the first firing but 14 after the second. The slot still glows here
        // and is dark at 15.1 seconds, so the second firing restarted the time.
        game.Pass(14);
        fired.Raise(Guard);
        Assert.Equal([true, false], slots.Select(slot => slot.IsGlowing));
        game.Pass(1.1f);
        Assert.False(slots[0].IsGlowing);

        game.Tap(slots[1].Object);
        Assert.True(game.Sees(Texts.Pets.UnlocksAtLevel, 5));
    }

    [Fact]
    public void A_healing_pet_skill_counts_the_hero_s_timer_down_on_its_dial()
    {
        const int Mend = 1;
        using var game = Pilot.InFight(3, prepare: account => account.GivePet(20105, fighting: true).Skills = [Mend]);
        var slot = Pilot.AllShown<UIGamePetSkillShowItem>().Single();
        var hero = Player.Instance;
        while (hero.GetCDTime("PetSkillRecovery") > 2.4f)
            game.Step();
        // One more step after the timer passes 2.4, so that the dial is compared with a timer it
        // has had a frame to follow.
        game.Step();

        var left = hero.GetCDTime("PetSkillRecovery");
        Assert.InRange(left, 2.3f, 2.4f);
        var dial = slot.Object.AllBelow<Picture>().Single(picture => picture.Fill is > 0 and < 1);
        // The dial fills as a timer of 10 seconds runs down: with 2.35 left it stands at 1 - 0.235
        // = 0.765, and the label reads 2.
        Assert.Equal(1 - left / 10, dial.Fill, 0.005f);
        Assert.Contains("2", slot.Object.AllBelow<Label>().Select(label => label.Text));
    }

    [Fact]
    public void A_finger_that_went_down_while_the_fight_was_held_steers_from_where_it_lies()
    {
        using var game = Pilot.InFight();
        GameManager.Instance.PauseGame();
        game.Hold(new(100, 400));
        GameManager.Instance.ContinueGame();
        // This step lets the joystick take the waiting finger at (100, 400) as its base, so the
        // move by 30 that follows points straight right.
        game.Step();

        game.Hold(new(130, 400));

        Assert.Equal(Vector2.UnitX, Joystick.Instance.direction);
    }

    [Fact]
    public void A_hero_who_is_revived_under_the_same_finger_walks_again()
    {
        using var rig = new HeroRig().Start(Perk.ReviveHalf);
        var clips = rig.Hero.Object.FindBelow<HeroSkinMode>()!.m_anim!;
        rig.Game.Steer(Vector2.UnitX);

        // Far more damage than needed to kill; the perk then revives the hero. The steering is not
        // repeated, so the walk seen 0.7 seconds later comes from the finger that was already
        // down.
        rig.Hurt(99999);
        rig.Game.Pass(0.2f);
        Assert.Equal("Idle", clips.Current!.Name);

        rig.Game.Pass(0.5f);
        Assert.Equal("Walk", clips.Current!.Name);
    }

    [Fact]
    public void The_stick_trails_a_finger_that_goes_far_and_rests_under_a_dialog()
    {
        using var game = Pilot.InFight();
        var (stick, hero) = (Joystick.Instance, Player.Instance.Transform);

        game.Hold(new(100, 400));
        Assert.Equal(Vector2.Zero, stick.direction);
        game.Hold(new(700, 400));
        Assert.Equal(Vector2.UnitX, stick.direction);
        game.Pass(0.2f);
        Assert.True(hero.Position.X > 3);

        // Still far to the right of where it went down, but now to the left of the base.
        game.Hold(new(500, 400));
        Assert.Equal(-Vector2.UnitX, stick.direction);

        UIMgr.Instance.ShowDlg(UIDlgId.Pause);
        game.Step();
        // The finger is still down here, so it is the dialog that brings the stick to rest.
        Assert.Equal(Vector2.Zero, stick.direction);
        game.Release();
        game.Tap("Btn_OnContinueClick");
        game.Pass(0.3f);
        // The finger was lifted under the dialog, and the hero must not walk on in the old
        // direction.
        Assert.Equal("Idle", Player.Instance.Object.FindBelow<HeroSkinMode>()!.m_anim!.Current!.Name);
    }
}
