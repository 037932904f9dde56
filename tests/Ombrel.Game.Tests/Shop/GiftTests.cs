/*
 * Follows the shop's offers from the event that brings them up to the goods they deliver: bundles,
 * chapter packs, timed gifts and the paged packs. Most tests reach an offer by its side button or
 * as a pop-up and hand it to BuyWhatIsShown, which pays and compares the goods received with those
 * displayed. Win and CloseUpTo get a test to the pop-ups that follow a fight or sign-in. Pop-ups
 * can cover the home screen, so tests dismiss them before using what lies beneath.
 */
namespace Ombrel.Game.Tests;

public class GiftTests : ShopStory
{
    [Theory]
    [InlineData("Btn_OnFirstGiftClick", UIDlgId.FirstGift)]
    [InlineData("Btn_OnOneRMBGiftClick", UIDlgId.OneRMGGift)]
    public void A_bundle_delivers_what_it_shows_once(string sideButton, UIDlgId dialog)
    {
        using var game = AtHome(stage: 3);
        AppData.Instance.isOneRMGGiftShowState = true;
        game.OpenShop();
        game.DismissPopups();

        game.Tap(sideButton);
        BuyWhatIsShown(game, game.Shown<BundleDialog>().Object);
        Assert.False(game.IsShown(dialog));

        // The dialog is opened directly this time, to show that a bundle already bought can be
        // looked at but not paid for again.
        UIMgr.Instance.ShowDlg(dialog);
        game.WaitFor(dialog);
        Assert.True(game.Sees(Texts.Vip.Bought));
        Assert.False(game.CanTap("Btn_OnBuyClick"));
    }

    /// <summary>
    /// At stage 7 the packs of stages 3 and 6 are open and the dialog starts on the second. Buying
    /// it leaves one page with nowhere to turn, and buying that one closes the dialog and empties
    /// the shop's group.
    /// </summary>
    [Fact]
    public void Chapter_packs_open_at_the_latest_and_leave_as_they_are_bought()
    {
        using var game = AtHome(stage: 7);
        UIMgr.Instance.ShowDlg(UIDlgId.ChapterGift);
        game.WaitFor(UIDlgId.ChapterGift);
        Assert.Equal((true, false), (game.CanTap("PreviousPage"), game.CanTap("NextPage")));

        BuyWhatIsShown(game, Cell<UIChapterGiftItem>(1));
        Assert.Equal((false, false), (game.CanTap("PreviousPage"), game.CanTap("NextPage")));
        BuyWhatIsShown(game, Cell<UIChapterGiftItem>(0));

        Assert.False(game.IsShown(UIDlgId.ChapterGift));
        game.OpenShop();
        Assert.Empty(Pilot.AllShown<UIChapterGiftGroup>());
    }

    /// <summary>
    /// Stage 10 means that 9 is the latest stage passed. With 6 bought, packs 3 and 9 remain and
    /// stage 9 has page 1. With 9 bought, the latest unbought stage is 8, which has no pack, so
    /// page 0 opens even though the pack of stage 6 is on page 1.
    /// </summary>
    [Theory]
    [InlineData(6, 2, 1)] // the latest stage passed has a pack: its page
    [InlineData(9, 2, 0)] // the latest stage unbought has none: the first page
    public void Chapter_packs_open_on_the_latest_stage_passed_that_is_unbought(int bought, int pages, int opened)
    {
        using var game = AtHome(stage: 10); // packs for stages 3, 6 and 9
        game.DismissPopups();
        PlayerDataMgr.Instance.AddChapterRecord(bought).isBuyGift = true;

        UIMgr.Instance.ShowDlg(UIDlgId.ChapterGift);
        game.WaitFor(UIDlgId.ChapterGift);

        Assert.Equal(pages, Pilot.AllShown<UIChapterGiftItem>().Count);
        Assert.Equal(opened, Pilot.AllShown<UIChapterGiftGroup>()[0].currentPageIndex);
        Assert.Equal((opened > 0, opened < pages - 1), (game.CanTap("PreviousPage"), game.CanTap("NextPage")));
    }

    [Fact]
    public void Two_defeats_bring_a_timed_gift_whose_side_button_sells_it()
    {
        using var game = AtHome(stage: 3, prepare: account => account.ReachRoleLevel(10));
        // Each round plays a whole fight from the home screen, and pop-ups left by the previous
        // one would block the start button.
        for (int defeat = 0; defeat < 2; defeat++)
        {
            game.DismissPopups();
            game.Tap("Btn_OnStartGameClick");
            game.Until(() => GameManager.IsPlaying);
            game.Pass(0.4f);
            game.LoseFight();
            game.LeaveResult();
        }
        game.WaitFor(UIDlgId.TimeGift);
        game.DismissPopups();

        game.Tap("UITimeGiftBtn");
        BuyWhatIsShown(game, game.Shown<TimeGiftDlg>().Object);

        Assert.Empty(Pilot.AllShown<UITimeGiftBtn>());
    }

    [Fact]
    public void The_first_win_brings_the_one_off_gift_and_buying_it_takes_its_button_away()
    {
        const string sideButton = "Btn_OnOneRMBGiftClick";
        using var game = AtHome(stage: 1);
        Assert.False(Pilot.Offers(sideButton));
        Win(game);
        game.DismissPopups();

        game.Tap(sideButton);
        BuyWhatIsShown(game, game.Shown<BundleDialog>().Object);

        Assert.False(Pilot.Offers(sideButton));
    }

    [Fact]
    public void A_win_brings_up_the_chapter_pack_that_it_unlocked()
    {
        using var game = AtHome(stage: 3);
        Win(game);
        CloseUpTo(game, UIDlgId.ChapterGift);

        BuyWhatIsShown(game, Cell<UIChapterGiftItem>(0));
    }

    [Fact]
    public void Closing_the_chapter_pack_of_a_win_lets_the_offer_after_it_come_up()
    {
        // Back the next day to a fight left unfinished: nothing has been offered since the sign-in.
        using var game = Pilot.InFight(3, prepare: account => account.Account.StoryId = int.MaxValue);
        // The unfinished fight has to be recorded before the day passes, or there would be nothing
        // to resume after signing in.
        GameInsideData.Instance.RecordGameInsideData();
        game.PassDays(1);
        game.ReachResumeOffer();
        game.Tap("GameContiueTip/Btn_OnContinueClick");
        game.Pass(0.4f);
        game.WinFight();
        game.LeaveResult();
        CloseUpTo(game, UIDlgId.ChapterGift);

        game.Tap("ChapterGiftDlg/Close");

        Assert.True(game.Within(1, () => game.IsShown(UIDlgId.FirstGift)));
    }

    [Fact]
    public void A_new_role_level_brings_its_timed_gift()
    {
        using var game = AtHome(stage: 3);
        int level = Tables._timeGiftConfig.GetInfoList(ShopDataMgr.LevelUpGift)[0].conditionList[0];
        game.EditAccount(account =>
        {
            // The account is left one level short but with the full experience for that level, so
            // the level-up happens when the player signs in.
            account.ReachRoleLevel(level - 1);
            account[ItemId.RoleExp] = Tables._levelConfig[level - 1].exp;
        });
        game.Restart();
        game.SignIn();
        CloseUpTo(game, UIDlgId.TimeGift);

        BuyWhatIsShown(game, game.Shown<TimeGiftDlg>().Object);
        Assert.Empty(Pilot.AllShown<UITimeGiftBtn>());
    }

    [Fact]
    public void An_epic_piece_from_a_chest_brings_its_timed_gift()
    {
        using var game = InShop(diamonds: 999_999);
        game.Tap("Btn_OnBuyTenClick");
        game.Tap("Btn_OnSkipClick");
        // What a chest gives is not fixed, so ten pulls are repeated until one has started the
        // equipment gift; the large balance pays for them.
        while (Shop.GetTimeGiftRecord(ShopDataMgr.EquipmentGift).curGiftId == 0)
        {
            game.Tap("ChestDlg/Btn_OnBuyTenClick");
            game.Tap("Btn_OnSkipClick");
        }
        game.DismissPopups();

        game.Tap("UITimeGiftBtn");
        BuyWhatIsShown(game, game.Shown<TimeGiftDlg>().Object);
    }

    [Fact]
    public void A_timed_gift_that_runs_out_takes_its_button_away_and_stops_at_zero()
    {
        using var game = AtHome(stage: 3);
        Shop.OpenTimeGift_LevelUp(ShopDataMgr.LevelUpGift, 8);
        // The end is moved to 3 seconds from now before the check that shows the button. After 5
        // seconds the dialog is still open, and its clock must read 0 and 0 and not go below.
        Shop.GetTimeGiftRecord(ShopDataMgr.LevelUpGift).time = Clock.Now.AddSeconds(3);
        Shop.CheckTimeGiftData();

        game.Tap("UITimeGiftBtn");
        game.Pass(5);

        Assert.True(game.Sees(Texts.General.HoursMinutes, 0, 0));
        Assert.Empty(Pilot.AllShown<UITimeGiftBtn>());
    }

    [Fact]
    public void A_timed_gift_delivered_without_goods_ends_and_lets_the_next_pop_up_come()
    {
        using var game = AtHome(stage: 3);
        game.DismissPopups();
        Shop.OpenTimeGift_LevelUp(ShopDataMgr.LevelUpGift, 8);
        game.Tap("UITimeGiftBtn");
        game.WaitFor(UIDlgId.TimeGift);
        var piece = Tables._equipmentConfig.Rows.First(piece =>
            piece is { type: (Enums.EquipmentType)101, qualityIndex: 4 }
        );
        // A second gift is set waiting while the first is on screen, so that there is something to
        // come up when the first one ends.
        WindowNodeControl.Instance.OnGetNewEquipment(piece.equipmentId);

        game.Tap(game.Shown<TimeGiftDlg>().Object, "Btn_OnBuyClick");
        game.CancelPayment();
        // The payment is cancelled and the delivery is fed in by hand, with an encrypted body that
        // lists no items. The gift must end without an award tip, and the dialog must then show
        // the equipment gift.
        var delivery = $$"""{"opCode":10028,"body":"{{AES_Crypt.AesEncrypt("""{"items":[]}""")}}"}""";
        game.Network.Socket.Feed(new PushFrame(PushFrame.PayDelivery, delivery).ToBytes());
        game.Pass(0.5f);

        Assert.False(game.IsShown(UITipId.Award));
        Assert.Equal(0, Shop.GetTimeGiftRecord(ShopDataMgr.LevelUpGift).curGiftId);
        Assert.True(game.IsShown(UIDlgId.TimeGift)); // now with the gift for the new piece
        Assert.True(game.Sees(Tables._timeGiftConfig.GetInfoList(ShopDataMgr.EquipmentGift)[0].languageId, 101));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_page_has_packs_for_free_for_an_ad_and_for_money(int page)
    {
        using var game = OnPacks();
        game.Tap(Cell<UIGiftBtnItem>(page));

        game.Tap(Cell<UINormalGiftItem>(0), "Btn_OnFreeClick");
        Assert.Equal(Pilot.GoodsIn(Cell<UINormalGiftItem>(0)), game.TakeGoods());
        game.Tap(Cell<UINormalGiftItem>(1), "Btn_OnVideoClick");
        game.WatchAd();
        Assert.Equal(Pilot.GoodsIn(Cell<UINormalGiftItem>(1)), game.TakeGoods());
        BuyWhatIsShown(game, Cell<UINormalGiftItem>(2));
        // The free pack, the ad pack and the first paid one are claimed; the fourth was not
        // touched and must not be marked.
        Assert.Equal(
            [true, true, true, false],
            Pilot.AllShown<UINormalGiftItem>().Select(pack => Says(pack.Object, Texts.Kit.Claimed))
        );

        // Only a daily pack counts as a recharge day.
        int before = Diamonds;
        // The balance is read after the packs, whose own goods could otherwise blur the sum. Day 0
        // is tapped twice and day 1 has not been earned, so page 0 pays 100 once with a single
        // request, and the other pages pay nothing.
        foreach (int day in (int[])[0, 0, 1])
        {
            game.Tap(Cell<UIPayGiftDayItem>(day));
            game.Pass(0.2f);
        }
        Assert.Equal(page == 0 ? (100, 1) : (0, 0), (Diamonds - before, Sent(game, 10046)));
        Assert.Empty(game.Drift());
    }

    /// <summary>
    /// The reply comes when page 1 is already shown. The claim must be recorded for pack 1211 of
    /// the first page, not for 1221, which now stands in the same place.
    /// </summary>
    [Fact]
    public void Turning_the_page_before_the_reply_marks_the_pack_that_was_pressed()
    {
        using var game = OnPacks();
        game.Network.Requests.Latency = 0.5f;

        game.Tap("Btn_OnFreeClick");
        game.Tap(Cell<UIGiftBtnItem>(1));
        game.WaitFor(UITipId.Award);

        Assert.Equal((true, false), (Shop.IsCheckGiftBuy(1, 1211), Shop.IsCheckGiftBuy(2, 1221)));
        Assert.False(Says(Cell<UINormalGiftItem>(0), Texts.Kit.Claimed));
    }

    static void Win(Pilot game)
    {
        game.StartFromHome();
        game.Until(() => GameManager.IsPlaying);
        game.Pass(0.4f);
        game.WinFight();
        game.LeaveResult();
    }

    /// <summary>Closes the pop-ups that come before that one.</summary>
    static void CloseUpTo(Pilot game, UIDlgId dialog)
    {
        // Pop-ups follow each other with a delay, so each round allows up to a second for the
        // wanted one before closing whatever is in front.
        while (!game.Within(1, () => game.IsShown(dialog)))
            game.Tap("Close");
        game.WaitFor(dialog);
    }

    static Pilot OnPacks()
    {
        var game = AtHome();
        game.Tap("Btn_OnNormalGiftClick");
        game.Pass(0.4f);
        return game;
    }

    static void BuyWhatIsShown(Pilot game, SceneObject offer)
    {
        // The goods are read before paying, because the offer may be gone or changed once the
        // purchase is through.
        var shown = Pilot.GoodsIn(offer);
        game.Pay(offer);
        Assert.Equal(shown, game.TakeGoods());
        Assert.Empty(game.Drift());
    }
}
