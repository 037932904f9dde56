/*
 * Covers the rules for currencies and for stamina, which refills over time. Currency tests compare
 * balances with the recorded analytics lines, whose order counts. Stamina tests load a server
 * state, let time pass with Play and read the points and the countdown from the PowMgr singleton.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public class WalletTests : AccountTest
{
    static PowMgr Stamina => PowMgr.Instance;

    [Fact]
    public void Gold_stops_at_zero_and_cannot_be_overspent()
    {
        var events = RecordAnalytics();

        Wallet.AddCurrency(CurrencyType.Gold, 20, "Gift");
        Assert.False(Wallet.SpendCurrency(CurrencyType.Gold, 21, "Shop"));
        Wallet.AddCurrency(CurrencyType.Gold, -50, "Fine");

        // The refused spend leaves no line. The fine reports the -50 asked for, with a holding of
        // 0 rather than -30.
        Assert.Equal(["gold=20", "max_gold=20", "gold_change 20 20 Gift", "gold=0", "gold_change -50 0 Fine"], events);
    }

    [Fact]
    public void Pet_chest_keys_are_unknown_until_the_sign_in_which_is_taken_as_it_comes()
    {
        var events = RecordAnalytics();
        // Even a spend of 0 is refused while the key count is unknown, whereas 0 diamonds can be
        // spent.
        Assert.False(Wallet.SpendCurrency(CurrencyType.PetBoxKey, 0, "Shop"));

        Wallet.AddCurrency(CurrencyType.PetBoxKey, -3, "Fine");
        Assert.True(Wallet.SpendCurrency(CurrencyType.Diamond, 0, "Shop"));
        Wallet.LoadingData(diamond: -1, gold: -2, whiteKey: 0, yellowKey: 0, talentNum: 0, sBoxKey: 0, petBoxKey: -7);

        // Compared after LoadingData, so this also shows that loading records no lines, even
        // though it takes negative balances unclamped.
        Assert.Equal(["boxkey_change PetBoxKey 0 0 Fine", "diamond=0", "diamond_change 0 0 Shop"], events);
        Assert.Equal(
            (-7, -2),
            (Wallet.GetCurrencyByType(CurrencyType.PetBoxKey), Wallet.GetCurrencyByType(CurrencyType.Gold))
        );
    }

    [Fact]
    public void A_huge_gain_does_not_wrap_around_and_the_wallet_is_remembered()
    {
        Wallet.AddCurrency(CurrencyType.Diamond, int.MaxValue, "");
        // The sum has to stay at int.MaxValue, since plain int addition would turn negative.
        Wallet.AddCurrency(CurrencyType.Diamond, 1, "");
        Play(1);

        Relaunch();

        Assert.Equal(int.MaxValue, Wallet.GetCurrencyByType(CurrencyType.Diamond));
    }

    [Fact]
    public void Stamina_returns_in_real_time_one_point_a_step_up_to_the_maximum()
    {
        Tables.GetCommonParam().strengthRecoverTime = 4;
        Stamina.LoadingData(power: 28, seconds: 2, maxPow: 30, 5, 5);
        Stamina.LoadingData(power: 28, seconds: 2, maxPow: 30, 5, 5); // a second sign-in must not double the pace
        // Stops game time, so points can come back only by real time.
        Clock.Scale = 0;

        // Half a second of the first 2 is left after this. The next point falls at 2 seconds and
        // the last at 6, where the countdown ends.
        Play(1.5f);
        Assert.Equal(28, Stamina.curPow);
        Play(1);
        Assert.Equal(29, Stamina.curPow);
        Play(10);
        Assert.Equal((30, false), (Stamina.curPow, Stamina.IsCountDown));

        Assert.True(Stamina.expendPow(5, "PlayGame"));
        Assert.Equal((25, true, 4f), (Stamina.curPow, Stamina.IsCountDown, Stamina.GetPowNumTime));
        Assert.False(Stamina.expendPow(26, "PlayGame"));
    }

    [Fact]
    public void A_spend_from_the_maximum_waits_a_whole_step_for_its_point_as_the_server_does()
    {
        Tables.GetCommonParam().strengthRecoverTime = 600;
        Stamina.LoadingData(power: 28, seconds: 60, maxPow: 30, 5, 5);
        Stamina.CheckServerPowerInfo(power: 30, seconds: 600, maxPow: 30); // leaves the countdown running
        Clock.Scale = 0;
        Play(40);

        Assert.True(Stamina.expendPow(5, "PlayGame"));

        // 40 seconds had run off the 600, so a full 600 shows that leaving the maximum restarts
        // the step.
        Assert.Equal((25, true, 600f), (Stamina.curPow, Stamina.IsCountDown, Stamina.GetPowNumTime));
    }

    [Fact]
    public void A_sign_in_during_a_paid_start_counts_down_from_the_stamina_left()
    {
        Stamina.LoadingData(power: 40, seconds: 60, maxPow: 30, 5, 5);
        Assert.True(Stamina.PayAhead(5, "PlayGame"));
        // 40 less 5 is 35, still above the maximum of 30, so nothing has to refill.
        Assert.False(Stamina.IsCountDown);

        Stamina.LoadingData(power: 33, seconds: 60, maxPow: 30, 5, 5); // the server has yet to take the 5

        // The 5 paid ahead are taken off the 33 from the server, which gives 28 and starts the
        // countdown.
        Assert.Equal((28, true), (Stamina.curPow, Stamina.IsCountDown));
    }

    [Theory]
    [InlineData(28, false, 30)]
    [InlineData(45, false, 45)]
    [InlineData(28, true, 33)]
    public void Only_stamina_from_an_item_exceeds_the_maximum(int held, bool isItem, int expected)
    {
        Stamina.LoadingData(held, seconds: 60, maxPow: 30, 5, 5);

        Stamina.AddPow(5, isItem, "");

        Assert.Equal((expected, false), (Stamina.curPow, Stamina.IsCountDown));
    }
}
