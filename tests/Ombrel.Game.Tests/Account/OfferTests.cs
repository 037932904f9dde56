/*
 * Covers the shop's offers: the piggy bank, the secret shop, popups, timed gifts, month cards and
 * red points. Tune supplies the server's settings and has to run before a sign-in that depends on
 * them, while LoadingLocalPositionData plays the part of entering the game and decides whether a
 * new day has begun. Gift and day rules follow Calendar, which the tests set or advance. What must
 * outlast a session is kept in Saved, and some tests read its text directly.
 */
namespace Ombrel.Game.Tests;

public class OfferTests : AccountTest
{
    public OfferTests()
    {
        Fill(
            Tables._piggyBankConfig,
            Enumerable
                .Range(401, 3)
                .Select(id => new PiggyBankInfo
                {
                    id = id,
                    initialValue = 100,
                    targetValue = 200,
                    addValue = 20,
                })
        );
        Profile.curChapterId = 3;
    }

    static void Tune(int openGame = 0, int defeats = 0) =>
        Shop.LoadingPositionData(
            JsonTree.Parse(
                $$"""
                {"Position_OpenGame":{{openGame}}, "Position_DefeateNum":{{defeats}}, "ModeSort":"9/3/1/6",
                 "SecretShop_P":40, "PopupLimit":"2/1/1/1/1/1", "PiggBankShowPercent":100}
                """
            )
        );

    void SignInAt(string time)
    {
        // The "Z" makes the time UTC, whatever zone the machine is in. The clock has to be set
        // first, because the load below compares days.
        Calendar.Set(DateTimeOffset.Parse(time + "Z"));
        Shop.LoadingLocalPositionData();
    }

    /// <summary>
    /// The bought tier 402 moves up to 403 on the very next day, and a skipped day starts again at
    /// 401. The last row lies nearly a year on and is day 365 once more because of the leap year,
    /// so a comparison by day of the year alone would miss it.
    /// </summary>
    [Theory]
    [InlineData("2027-12-31 23:59", false, 402)]
    [InlineData("2027-12-30 12:00", false, 402)] // a clock that was set back
    [InlineData("2028-01-01 00:01", true, 403)]
    [InlineData("2028-01-02 00:01", true, 401)]
    [InlineData("2028-12-30 12:00", true, 401)]
    public void A_new_day_comes_at_midnight_also_across_the_turn_of_the_year(string next, bool isNewDay, int tier)
    {
        Tune();
        Saved.piggBankPayId = 402;
        SignInAt("2027-12-31 20:00");
        Shop.BuyBiggBank();
        // A value unlike the 40 from Tune, so that a reset by the new day can be seen.
        Shop.SecretShop_ShowPercent = 5;

        // On the same day this is the second login, and the purchase and the 5 stay. A new day
        // starts the count at 1, clears the purchase and brings back 40.
        SignInAt(next);

        Assert.Equal(
            isNewDay ? (1, false, 40f) : (2, true, 5f),
            (Shop.dailyLogInTimes, Shop.IsBuyPiggBank(), Shop.SecretShop_ShowPercent)
        );
        Assert.Equal(tier, Shop.paggPayId);
    }

    [Fact]
    public void The_piggy_bank_fills_once_introduced_and_reports_being_full_once()
    {
        Fill(
            Tables._stageRewardConfig,
            new StageRewardInfo
            {
                indexId = 3,
                chapterId = 1,
                type = 2,
            }
        );
        Tune();
        Shop.LoadingLocalPositionData();
        var events = RecordAnalytics();

        // Before the guide step is loaded, a fight leaves the bank at its initial 100.
        Fight(minutes: 9);
        Assert.Equal(100, Shop.piggBankDiamondNum);
        NoviceGuideDataMgr.Instance.LoadingServerData("777015,");
        Fight(minutes: 9);
        Fight(minutes: 9);

        // Filling stops at the target of 200, and reaching it is reported once.
        Assert.Equal(200, Shop.piggBankDiamondNum);
        Assert.Equal(["piggybank_get 401"], events);
        Assert.True(Shop.IsAutoShow());
        Shop.AddPiggDlgOpenTime();
        Assert.False(Shop.IsAutoShow());

        static void Fight(int minutes)
        {
            // Has to come first: it works out the amount, and AddPiggBank, which takes no
            // argument, then pays it in.
            Shop.CalculatePiggBankAdd(minutes);
            Shop.AddPiggBank();
        }
    }

    [Fact]
    public void A_secret_shop_offer_counts_down_each_purchase_and_a_missing_one_is_none()
    {
        Shop.LoadingSecrectShopData(
            """{"shopList":[{"pos":2, "index":7, "item":{"id":1, "num":30}, "price":60, "discount":5}]}"""
        );

        Shop.BuySecrectShopItem(2);
        Shop.BuySecrectShopItem(2);
        Shop.BuySecrectShopItem(1);

        // The last value shows that purchases are not stopped at zero: two of them take buyTimes
        // from 1 to -1.
        Assert.Equal(
            (7, 1, 30, 60, 5, -1),
            Shop.GetSecrectShopItem(2) is { } offer
                ? (offer.index, offer.itemId, offer.awardNum, offer.payNum, offer.discount, offer.buyTimes)
                : default
        );
        Assert.Null(Shop.GetSecrectShopItem(1));
    }

    [Fact]
    public void Popups_take_turns_by_priority_until_their_counts_start_again()
    {
        Profile.curChapterId = 6;
        Saved.isBuyMonthCard_2 = true;
        Tune(openGame: 2);

        // The query is lazy: the five sign-ins run while Assert.Equal walks it, and a second walk
        // would run five more.
        var shown = Enumerable
            .Range(0, 5)
            .Select(_ =>
            {
                Shop.LoadingLocalPositionData();
                return Shop.IsCkeckPopupShow();
            });

        // The first gift may show twice and the gift packs once. The fourth round finds the counts
        // used up and shows nothing, and after it they start again.
        Assert.Equal([PopupId.FirstGift, PopupId.FirstGift, PopupId.GiftPacks, PopupId.None, PopupId.FirstGift], shown);
    }

    [Fact]
    public void After_the_first_entry_of_a_day_only_a_losing_run_brings_a_popup()
    {
        Tune(openGame: 1, defeats: 2);
        Shop.LoadingLocalPositionData();
        Assert.Equal((PopupId.FirstGift, PopupId.None), (Shop.IsCkeckPopupShow(), Shop.IsCkeckPopupShow()));

        Shop.LoadingLocalPositionData();
        // One defeat is below the 2 set by Tune. At two the popup comes, but asking again without
        // a new defeat gives none.
        Shop.M_ContinueTimes = 1;
        Assert.Equal(PopupId.None, Shop.IsCkeckPopupShow());

        Shop.M_ContinueTimes = 2;
        Assert.Equal((PopupId.FirstGift, PopupId.None), (Shop.IsCkeckPopupShow(), Shop.IsCkeckPopupShow()));
    }

    [Fact]
    public void Defeats_in_a_row_open_each_gift_in_turn_and_then_the_last_again()
    {
        Fill(
            Tables._timeGiftConfig,
            new()
            {
                id = 11,
                giftType = 1,
                conditionList = [2],
                duration = 60,
            },
            new()
            {
                id = 12,
                giftType = 1,
                conditionList = [3],
                duration = 60,
            }
        );
        Assert.Equal(0, Lose());
        // The win sets the run back to nothing, so two more defeats are needed for gift 11.
        Shop.OpenTimeGift_Result(1, isSuccess: true);

        // Elements run from left to right, each changing the state. The second defeat opens 11 for
        // 60 s. After 58 s it still runs and nothing opens. At 59.5 s less than a second is left,
        // which counts as over, so 12 opens, its three defeats being reached. Another 60 s later
        // 12 is the last row and opens again.
        Assert.Equal([0, 11, 0, 12, 12], [Lose(), Lose(), Lose(after: 58), Lose(after: 1.5), Lose(after: 60)]);

        int Lose(double after = 0)
        {
            Calendar.Advance(TimeSpan.FromSeconds(after));
            return Shop.OpenTimeGift_Result(1, isSuccess: false) ? Shop.GetTimeGiftRecord(1).curGiftId : 0;
        }
    }

    /// <summary>One level-up gift, row 31, that opens at level 10.</summary>
    void FillLevelUpGift(int duration) =>
        Fill(
            Tables._timeGiftConfig,
            new TimeGiftInfo
            {
                id = 31,
                giftType = 3,
                conditionList = [10],
                duration = duration,
            }
        );

    [Fact]
    public void A_running_gift_survives_a_relaunch_beside_damaged_records()
    {
        FillLevelUpGift(duration: 3600);
        Assert.Equal((false, true), (Shop.OpenTimeGift_LevelUp(3, level: 9), Shop.OpenTimeGift_LevelUp(3, level: 10)));
        // Fields are the gift type, the running gift, its end (09:00 plus 3600 s) and a list that
        // 31 has joined.
        Assert.Equal("3,31,2027-03-08 10:00:00,0-31-;", Saved.timeGiftData);
        // One record is too short and one has a word for its gift. Both stand before the good one,
        // so reading has to go on past them.
        Saved.timeGiftData = $"1,0,0-;2,x,2027-03-08 10:00:00,0;{Saved.timeGiftData}";
        Saved.OnQuitSave();

        Relaunch();

        var gift = Shop.GetTimeGiftRecord(3);
        // The calendar has not moved, so the full hour is left, counted from the stored end time.
        Assert.Equal((31, 3600f), (gift.curGiftId, gift.SecondsLeft));
        Assert.Equal(0, Shop.GetTimeGiftRecord(2).curGiftId);
    }

    [Fact]
    public void Equipment_without_a_row_still_ends_the_gifts_whose_time_is_up()
    {
        FillLevelUpGift(duration: 60);
        Assert.True(Shop.OpenTimeGift_LevelUp(3, level: 10));
        Calendar.Advance(TimeSpan.FromSeconds(59.5));

        // No gift can open for an unknown id, but the call still clears gift 31, which has half a
        // second left.
        Assert.False(Shop.OpenTimeGift_FirstEquipment(2, equipmentId: 1999999));

        // Gift 31 stays in the list after it has ended. The record made for type 2 holds the
        // current time cut to whole seconds, 59.5 becoming 59.
        Assert.Equal("3,0,2027-03-08 09:01:00,0-31-;2,0,2027-03-08 09:00:59,0-;", Saved.timeGiftData);
    }

    [Fact]
    public void Only_active_month_cards_give_privileges()
    {
        Fill(
            Tables._monthConfig,
            new() { index = 1, awardList = [new(2, 10)] },
            new() { index = 2, awardList = [new(2, 15), new(5, 1)] }
        );
        Saved.isBuyMonthCard_1 = true;
        // Privilege 2 is on both cards, but only the 10 of the first counts until the second is
        // active; then it is 10 + 15.
        Assert.Equal((10, false), (Shop.GetAllMothyCardSkill(2), Shop.IsActiveMothyCardSkill(5)));

        Saved.isBuyMonthCard_2 = true;
        Assert.Equal((25, true), (Shop.GetAllMothyCardSkill(2), Shop.IsActiveMothyCardSkill(5)));
    }

    [Fact]
    public void A_red_point_reply_leaves_the_flags_that_it_does_not_name()
    {
        Shop.LoadingRedPoint("""{"shopEnable":true, "enableReadMail":"True"}""");
        // The mail flag is missing here and so stays true. It had come as the text "True", which
        // is read like a real true.
        Shop.LoadingRedPoint("""{"shopEnable":false}""");

        Assert.Equal((false, true), (Shop.isHavePoint_Shop, Shop.isHavePoint_Mail));
    }
}
