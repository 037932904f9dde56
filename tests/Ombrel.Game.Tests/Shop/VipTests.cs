/*
 * Covers the announcement of a new VIP level, the ladder of levels that it leads to, and the order
 * of privileges on a page. The announcement is reached by a real purchase in one test and shown
 * directly through UIMgr in others, which leaves out the shop. The paging test works on the
 * dialog's own strip, and the ordering test needs no running game.
 */
namespace Ombrel.Game.Tests;

public class VipTests : ShopStory
{
    [Fact]
    public void A_purchase_announces_each_new_level_once_and_opens_its_reward_and_gift()
    {
        using var game = InShop();
        game.Pay(Cell<UIShopDiamondItem>(2));

        // One purchase crosses two levels. Their tips come one after the other, lowest first, and
        // the ladder opens only after the last is pressed.
        for (int level = 1; level <= 2; level++)
        {
            game.WaitFor(UITipId.VipUpTip);
            Assert.Equal(
                Tables.vipLevelConfig[level].f_reward.Select(entry => (entry.id, entry.num)),
                Pilot.GoodsIn(game.Shown<VipUpTip>().Object)
            );
            game.Tap("Btn_Vip");
        }
        game.WaitFor(UIDlgId.VipDlg);
        var page = Cell<VipItem>(0);
        // Read before anything is claimed. The page lists the reward's goods before the gift's, so
        // they are collected in that order for the comparison.
        var shown = Pilot.GoodsIn(page);
        game.Tap(page, "TQJLGetBtn");
        var received = game.TakeGoods();
        game.Pay(page, "TQLBGetBtn");
        received.AddRange(game.TakeGoods());

        Assert.Equal(shown, received);
        Assert.True(Says(page, Texts.General.Claimed) && Says(page, Texts.Vip.Bought));
        Assert.Empty(game.Drift());
        game.Tap("Btn_Close");
        game.OpenTab(UIMenuBar.MenuType.Level);
        // Coming back to the level tab must not announce the same levels again.
        Assert.False(game.IsShown(UITipId.VipUpTip));
    }

    [Fact]
    public void A_tap_that_comes_with_the_announcement_leaves_it_up()
    {
        using var game = AtHome();
        var middle = new Vector2(Screen.Width / 2, 700);

        UIMgr.Instance.ShowTip(UITipId.VipUpTip, Params.Factory.Create("1"));
        // The tip ignores a tap in its first moment; the same tap half a second later closes it.
        game.TapAt(middle);
        Assert.True(game.IsShown(UITipId.VipUpTip));
        game.Pass(0.5f);
        game.TapAt(middle);
        game.Pass(0.5f);
        Assert.False(game.IsShown(UITipId.VipUpTip));
    }

    [Theory]
    [InlineData(false, UIDlgId.VipDlg, UIDlgId.FirstGift)]
    [InlineData(true, UIDlgId.FirstGift, UIDlgId.VipDlg)]
    public void The_tip_gives_the_screen_to_the_ladder_unless_a_purchase_is_still_in_play(
        bool isHeld,
        UIDlgId shown,
        UIDlgId hidden
    )
    {
        using var game = AtHome();
        game.Tap("Btn_OnFirstGiftClick");
        // While this is held, Btn_Vip closes only the tip and the dialog beneath stays. Otherwise
        // the ladder takes the place of that dialog.
        Registry.Get<PurchaseInPlay>().IsHeld = isHeld;

        UIMgr.Instance.ShowTip(UITipId.VipUpTip, Params.Factory.Create("1"));
        game.Tap("Btn_Vip");
        game.Pass(0.5f);

        Assert.Equal((true, false, false), (game.IsShown(shown), game.IsShown(hidden), game.IsShown(UITipId.VipUpTip)));
    }

    [Fact]
    public void Pages_turn_by_a_long_drag_or_an_arrow_and_stop_at_the_ends()
    {
        using var game = AtHome();
        game.Tap("Btn_OnBtnVipClick");
        game.WaitFor(UIDlgId.VipDlg);
        var strip = game.Shown<VipItemParent>();

        // Each case starts from the page the last one left. A pull to the right at page 0 stays
        // there, 0.15 of 626 (about 94) to the left is too short, and 0.25 (about 157) turns to
        // page 1 and back.
        foreach (var (share, page) in new[] { (0.5f, 0), (-0.15f, 0), (-0.25f, 1), (0.25f, 0) })
        {
            game.Drag(new(375, 760), new(375 + 626 * share, 760));
            game.Pass(0.7f);
            Assert.Equal(page, strip.currentPage);
        }
        var shortest = Tall(Cell<VipItem>(0));
        Assert.Equal(shortest, Tall(strip.Object), 1);
        // Six presses from page 0 are more than there are pages to turn, so the strip must stop at
        // page 4.
        for (int press = 0; press < 6; press++)
            game.Tap("BtnRight");
        game.Pass(1);
        // The dialog has grown with the longer list of privileges, and holds the whole page
        Assert.Equal(Tall(Cell<VipItem>(4)), Tall(strip.Object), 1);
        Assert.True(Tall(strip.Object) > shortest + 4 * TQBItem.Height);
        game.Tap(Cell<VipItem>(4), "ShopBtn");

        Assert.Equal((4, UIMenuBar.MenuType.Shop), (strip.currentPage, UIMenuBar.Instance.GetCurMenuType));

        static float Tall(SceneObject shown) => shown.Rect.Bounds.Height;
    }

    [Fact]
    public void New_privileges_come_first_then_raised_ones_then_the_rest()
    {
        // Compared with the second list, 8 and 9 are new, 2 rises from 10 to 15 and 5 from 5 to 9,
        // while 1 and 4 stay equal. New and raised ones come highest id first, the rest lowest
        // first.
        var info = new VipInfo(
            Level((1, 10), (2, 15), (4, 5), (5, 9), (8, 1), (9, 10)),
            Level((1, 10), (2, 10), (4, 5), (5, 5)),
            0,
            new()
        );

        Assert.Equal([9, 8, 5, 2, 1, 4], TQBItem.InOrder(info).Select(entry => entry.Privilege.id));

        static VIPLevelInfo Level(params (int Id, int Value)[] privileges) =>
            new()
            {
                f_privilege = [.. privileges.Select(entry => new ItemStrList { id = entry.Id, num = entry.Value })],
            };
    }
}
