/*
 * Checks how pop-ups on the home screen follow one another: an advert leads to its offer, and
 * closing that lets the waiting chain go on. The chain is filled or emptied on purpose before the
 * step under test, so that the next pop-up can only come from that step.
 */
namespace Ombrel.Game.Tests;

public sealed class PopupTests
{
    [Fact]
    public void An_advertised_offer_is_opened_and_closing_it_lets_the_chain_go_on()
    {
        using var game = Pilot.AtHome(stage: 6);

        foreach (var id in new[] { PopupId.GoldFund, PopupId.FirstMonthCard, PopupId.GiftPacks })
        {
            game.OpenTab(UIMenuBar.MenuType.Shop);
            // Queued on the shop tab, so the chain is still waiting when the advert is shown.
            WindowNodeControl.Instance.OnAddActionQueueClick(PropTriggerType.LogIn);
            UIMenuBar.Instance.OnChangePanel(UIMenuBar.MenuType.Level);
            UIMgr.Instance.ShowTip(UITipId.Popup, Params.Factory.Create(id));

            game.TapAndWait("PopupTip/Btn_OnGoClick");
            // The offer covers the tabs, and the chain must hold still behind it.
            Assert.False(game.CanTap("TabShop") || UIMgr.Instance.IsHaveDlgOrTip());
            game.TapAndWait("Close");

            Assert.True(UIMgr.Instance.IsHaveDlgOrTip());
            game.DismissPopups();
        }
    }

    [Fact]
    public void The_S_chest_is_advertised_at_each_sign_in_and_leads_to_the_shop()
    {
        using var game = Pilot.AtHome(stage: 2);
        game.Restart();
        game.SignIn();
        // Other pop-ups may come before the advert, so up to five are closed on the way to it.
        for (var turn = 0; turn < 5 && !game.IsShown(UITipId.Popup); turn++)
            game.TapAndWait("Close");

        game.TapAndWait("PopupTip/Btn_OnGoClick");

        Assert.Equal(UIMenuBar.MenuType.Shop, UIMenuBar.Instance.GetCurMenuType);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_gift_that_the_guide_held_back_follows_an_award_unless_it_is_bought(bool buys)
    {
        using var game = Pilot.Start();
        AppData.Instance.isFirstPlayPPT = true;
        game.SignIn();
        game.PlayOut(wins: true);
        game.FollowGuide(step => step == 888026);
        game.Tap("ForceGuideTip/Close");
        // Clears what is still queued, so that a first gift seen at the end was brought by the
        // award.
        RunChainDry(game);

        if (buys)
        {
            game.Tap("Btn_OnFirstGiftClick");
            game.Pay("FirstGiftDlg/Btn_OnBuyClick");
        }
        else
            Rewards.Show([new PropItem(ItemId.Gold, 1)]);
        Assert.NotEmpty(game.TakeGoods());
        game.Pass(0.5f);

        Assert.Equal(!buys, game.IsShown(UIDlgId.FirstGift));
    }

    [Fact]
    public void A_rating_needs_a_star()
    {
        using var game = Pilot.AtHome();
        UIMgr.Instance.ShowTip(UITipId.FiveStarScore);

        game.TapAndWait("Btn_OnScoreClick");
        game.Tap(Pilot.AllShown<UIStarScoreItem>()[2].Object);
        // This second press needs the tip still open, which shows that the first one, without a
        // star, did not close it.
        game.TapAndWait("Btn_OnScoreClick");

        Assert.False(game.IsShown(UITipId.FiveStarScore));
    }

    static void RunChainDry(Pilot game)
    {
        // Going back to the level tab sets the chain off again after a round of closing, hence
        // several turns.
        for (var turn = 0; turn < 4; turn++)
        {
            game.Tap("TabLevel");
            game.DismissPopups();
        }
    }
}
