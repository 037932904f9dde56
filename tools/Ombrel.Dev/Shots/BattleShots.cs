/*
 * Plays four fights in turn, each on its own pilot that is disposed before the next starts. Within
 * a fight every step begins on the screen that the step before left, so the order of taps, waits
 * and pictures matters. Waiting for a dialog before adding it keeps a picture from being taken too
 * early.
 */
using Ombrel.Server;
using static Ombrel.Data.Enums;

namespace Ombrel.Dev;

/// <summary>The HUD in its variants, and every panel that opens over a fight or ends one.</summary>
public sealed class BattleShots : IShots
{
    const int MonthCard = 203;

    public void Take(Album album)
    {
        Daily(album);
        BoxStage(album);
        Challenge(album);
        Stories(album);
    }

    static void Daily(Album album)
    {
        // The copy keeps this thread's other defaults, such as the seed, and replaces only
        // Settings.
        var options = PilotOptions.Default with { Settings = settings => settings.IsOpenTest = true };
        using var game = Pilot.InFight(1, StageType.DailyChallenge, BringPet, options);
        // A repeated number chooses that option again, so 3 is chosen three times.
        foreach (var option in (int[])[6, 6, 3, 3, 3, 5, 101, 101, 105, 110])
            OmbrelOptionsMgr.Instance.ChooseOmbrelOption((OmbrelOptionsType)option);
        game.Fight(14);
        game.Tap("UIGamePetSkillShowItem");
        album.Add("screen-hud-daily");
        game.Tap("Btn_OnSpeedChangeClick");
        Shoot(UITipId.AddSpeed);
        game.Tap("Btn_OnContinueAddSpeedClick");
        game.Tap("Btn_OnPauseDlgClick");
        game.WaitFor(UIDlgId.Pause);
        album.Add(UIDlgId.Pause);
        // This quits and restarts on the same data folder, so the pause dialog needs no closing.
        game.ReachResumeOffer();
        Shoot(UITipId.GameContiue);
        game.Tap("Btn_OnContinueClick");
        game.Fight(8);
        // The day's boon may raise the hero a few times first.
        do game.KillHero();
        while (game.Within(1, () => !Player.Instance.isDie));
        // Within has just answered false: the hero stayed dead for a whole second, so nothing
        // raised it again.
        game.WaitFor(UIDlgId.Revive);
        album.Add(UIDlgId.Revive);
        game.Tap("ReviveDlg/Close");
        game.WaitFor(UIDlgId.Result);
        game.Pass(3);
        album.Add("dialog-Result-lost");
        game.Tap("Btn_OnShowDamageStatisticsCLick");
        Shoot(UITipId.DamageStatistics);

        void Shoot(UITipId id)
        {
            game.WaitFor(id);
            album.Add(id);
        }
    }

    static void BoxStage(Album album)
    {
        using var game = Pilot.InFight(1, StageType.BoxStage);
        game.ReachBoss();
        game.KillBosses();
        // Eight units off on both x and z, the hero stands beside the chest and not on it.
        Player.Instance.Transform.Position =
            game.Shown<StageBoxFly>().Transform.Position.Flat() + new Vector3(8, 0, -8);
        game.Pass(0.5f);
        album.Add("screen-hud-chest");
    }

    static void Challenge(Album album)
    {
        using var game = Pilot.InFight(3, StageType.Challenge_Two, account => account.Purchase(MonthCard));
        game.Fight(8);
        game.WinFight();
        album.Add(UIDlgId.ChallengeResult);
        game.LeaveResult();
        game.StartFight(4);
        game.Fight(20);
        // The loot goes straight into the fight's data, one of each, without being picked up in
        // the field.
        foreach (var loot in (int[])[102, 105, 1010101, 101, 103, 104])
            GameInsideData.Instance.AddPropItem(new(loot, 1));
        game.WinFight();
        game.Pass(3);
        album.Add(UIDlgId.Result);
    }

    static void Stories(Album album)
    {
        using var game = Pilot.InFight(3, prepare: account => account.Account.StoryId = 0);
        Read("tip-Story");
        game.Tap("Btn_OnNextClick");
        Read("tip-Story-guest");
        game.HearStory();
        // The last wave is wanted here, not the next boss wave that BoxStage skips to.
        game.ReachBoss(last: true);
        Read("tip-Story-boss");
        game.HearStory();
        game.KillBosses();
        Read("tip-Story-narrator");

        void Read(string name)
        {
            game.WaitFor(UITipId.Story);
            game.Pass(7);
            album.Add(name);
        }
    }

    /// <summary>
    /// Daily hands this to InFight as the account's preparation. The pet must be a fighting one, as
    /// Daily taps its skill item.
    /// </summary>
    static void BringPet(AccountEditor account)
    {
        var pet = account.GivePet(20104, fighting: true);
        (pet.Skills, pet.Coins) = ([1, 3, 8, 12], 800);
    }
}
