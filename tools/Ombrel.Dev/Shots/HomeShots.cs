/*
 * Tours the home screen in two games: a young account coming back from a lost fight, then one at
 * stage 11 for the remaining pictures. The second game passes through the helpers in order, from
 * chapters to challenges, and each leaves the home screen ready for the next. Challenges comes
 * last because it ends inside a tip that nothing closes.
 */
namespace Ombrel.Dev;

public sealed class HomeShots : IShots
{
    public void Take(Album album)
    {
        // The block disposes of this game before the second one starts.
        using (var young = Pilot.AtHome(stage: 3))
        {
            young.StartFromHome();
            young.Fight(70);
            young.LoseFight();
            young.LeaveResult();
            young.DismissPopups();
            young.Pass(3);
            album.Add("screen-home-early");
        }

        using var game = Pilot.AtHome(
            stage: 11,
            account =>
            {
                account.GiveTimeBox(501);
                account.GiveTimeBox(503);
                account.Request(10018, new { index = 1 });
            }
        );
        album.Add("tab-Level");
        Chapters(game, album);
        Pages(game, album);
        Settings(game, album);
        Popups(game, album);
        Challenges(game, album);
    }

    static void Chapters(Pilot game, Album album)
    {
        game.Swipe(1);
        album.Add("screen-chapter-locked");
        game.Swipe(1);
        album.Add("screen-chapter-closing");
        // Two swipes back undo the two forward, so the box tapped next belongs to the chapter the
        // tour began with.
        game.Swipe(-1);
        game.Swipe(-1);
        game.Tap("Btn_OnChapterBoxClick");
        game.WaitFor(UIDlgId.StageAward);
        album.Add(UIDlgId.StageAward);
        game.Tap("Close");
    }

    static void Pages(Pilot game, Album album)
    {
        game.Tap("Btn_OnDailyPageClick");
        game.Pass(3);
        album.Add(UITipId.DailyBuffShow);
        game.Tap("Close");
        album.Add("screen-daily-challenge");
        game.Tap("UIDailyBuffItem");
        game.WaitFor(UITipId.ShowDescribe);
        album.Add(UITipId.ShowDescribe);
        game.Tap("DailyChest1");
        game.WaitFor(UITipId.ShowAward);
        album.Add(UITipId.ShowAward);
        game.Tap("ShowAwardTip/Close");
        // Back to the chapter page before the box page is opened; the end of the method returns
        // there too, for the helpers that follow.
        game.Tap("Btn_OnChapterPageClick");
        game.Tap("Btn_OnBoxPageClick");
        game.Pass(0.3f);
        album.Add("screen-box-stage");
        game.Tap("Btn_OnBoxStageAwardClick");
        game.WaitFor(UIDlgId.BoxStageAward);
        album.Add(UIDlgId.BoxStageAward);
        game.Tap("Close");
        game.Tap("Btn_OnChapterPageClick");
    }

    static void Settings(Pilot game, Album album)
    {
        game.Tap("Btn_OnDirectoryClick");
        album.Add("screen-home-menu");
        game.Tap("Btn_OnSettingClick");
        game.WaitFor(UITipId.Setting);
        album.Add(UITipId.Setting);
        game.Tap("Btn_OnLanguageClick");
        album.Add("screen-language");
        // Closes the language list alone: the redeem button tapped next is reached from the
        // settings still open beneath it.
        game.Tap("Close");
        game.Tap("Btn_OnRedeemCodeClick");
        game.WaitFor(UITipId.RedeemCode);
        album.Add(UITipId.RedeemCode);
        game.DismissPopups();
    }

    /// <summary>
    /// Brings up tips directly through UIMgr, without playing to the point where each would appear.
    /// </summary>
    static void Popups(Pilot game, Album album)
    {
        Shoot(UITipId.UnlockedChapter, Game.Params.Factory.Create(4));
        Shoot(UITipId.Popup, Game.Params.Factory.Create(PopupId.SChest));
        // These share one tip id with the chest above, so the offer is added to the name, as in
        // tip-Popup-GoldFund, to keep the pictures apart.
        foreach (var offer in new[] { PopupId.GoldFund, PopupId.FirstMonthCard, PopupId.GiftPacks })
            Shoot(UITipId.Popup, Game.Params.Factory.Create(offer), $"-{offer}");
        Shoot(UITipId.FiveStarScore, null);
        Shoot(
            UITipId.LevelUp,
            Game.Params.Factory.Create(ConfigAssetsMgr.Instance._levelConfig[1].passAward.ToPropItems())
        );

        // The box holds what the tip is to show, or null where it takes nothing. Dismissing at the
        // end gives the next tip a clear screen.
        void Shoot(UITipId id, Game.Params.Params? box, string suffix = "")
        {
            UIMgr.Instance.ShowTip(id, box);
            game.WaitFor(id);
            album.Add($"tip-{id}{suffix}");
            game.DismissPopups();
        }
    }

    static void Challenges(Pilot game, Album album)
    {
        // The record and the award are set straight in the player's data, before the tab opens, so
        // that it shows progress without a challenge being played.
        PlayerDataMgr.Instance.SetChallengeRecord(3, 2);
        PlayerDataMgr.Instance.GetChallengeChapterAward(3, 1);
        game.OpenTab(UIMenuBar.MenuType.Challenge);
        game.Pass(3); // for the prizes of the level-up to land
        album.Add("tab-Challenge");
        game.Tap("Challenge3/Btn_OnStartGameClick");
        game.Pass(1.1f);
        album.Add(UITipId.ChallengeDebuff);
    }
}
