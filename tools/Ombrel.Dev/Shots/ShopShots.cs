/*
 * Walks a single game through what is on sale: the shop tab, its chests, the gifts, the
 * subscriptions, the VIP dialog and the secret shop inside a fight. The steps share one Pilot and
 * one account, so each has to close what it opened, or the next cannot reach its first button.
 * Their order matters for the same reason: Gifts, Subscriptions and Vip tap buttons without
 * opening a tab themselves, and rely on the Level tab that Take opens before them. The fight comes
 * last because it leaves home.
 */
namespace Ombrel.Dev;

public sealed class ShopShots : IShots
{
    public void Take(Album album)
    {
        using var game = Pilot.AtHome(
            stage: 8,
            account =>
            {
                account.ReachRoleLevel(7);
                account[ItemId.Diamond] = 6000;
                account[ItemId.WhiteKey] = 3;
                account.Account.StoryId = int.MaxValue;
            }
        );
        Tab(game, album);
        Chests(game, album);
        // Set before the Level tab opens, as Gifts goes on to tap the button of this gift.
        AppData.Instance.isOneRMGGiftShowState = true;
        game.OpenTab(UIMenuBar.MenuType.Level);
        // A popup raised on the way to the tab would lie over the buttons that Gifts taps.
        game.DismissPopups();
        Gifts(game, album);
        Subscriptions(game, album);
        Vip(game, album);
        Fight(game, album);
    }

    static void Tab(Pilot game, Album album)
    {
        game.OpenShop();
        album.Add("tab-Shop");
        var scroll = game.Shown<UIShopPanel>().Object.FindBelow<ScrollView>()!;
        // These are fixed positions, not looked up from the sections they are named after, so a
        // change to the shop's layout can leave a picture showing the wrong part.
        foreach (var (name, position) in new[] { ("chests", 0.67f), ("daily", 0.28f), ("packs", 0) })
        {
            scroll.VerticalPosition = position;
            // The new position needs a step to reach the screen before the picture is taken.
            game.Step();
            album.Add($"tab-Shop-{name}");
        }
    }

    static void Chests(Pilot game, Album album)
    {
        game.Tap("UIShopChestItem_S/Btn_OnOpenPrababilityTipClick");
        game.WaitFor(UITipId.ChestDetails);
        album.Add(UITipId.ChestDetails);
        game.Tap("ChestDetailsTip/Close");

        game.Tap("UIShopChestItem/Btn_OnKeyBuyClick");
        game.Pass(1);
        album.Add(UIDlgId.Chest);
        game.Tap("ChestDlg/Close");

        game.Tap("UIShopPetChestItem/Btn_OnBuyOneClick");
        game.Pass(1);
        album.Add("dialog-Chest-pet");
        game.Tap("ChestDlg/Close");

        game.Tap("UIShopChestItem_S/Btn_OnBuyTenClick");
        game.Pass(1);
        album.Add("dialog-Chest-ten");
        // The picture above catches the opening while it still runs; skipping it and waiting 2.5
        // seconds more brings up the grid of all that was won.
        game.Tap("Btn_OnSkipClick");
        game.Pass(2.5f);
        album.Add("dialog-Chest-grid");
        game.Tap("ChestDlg/Close");
    }

    static void Gifts(Pilot game, Album album)
    {
        Visit("Btn_OnFirstGiftClick", UIDlgId.FirstGift);
        Visit("Btn_OnOneRMBGiftClick", UIDlgId.OneRMGGift);
        // Opens the offer first, because the button tapped on the next line belongs to it.
        ShopDataMgr.Instance.OpenTimeGift_LevelUp(ShopDataMgr.LevelUpGift, 8);
        Visit("UITimeGiftBtn", UIDlgId.TimeGift);
        ShopDataMgr.Instance.CalculatePiggBankAdd(25);
        Visit("Btn_OnPiggBankClick", UIDlgId.PiggBank);
        // Opened directly instead of by a button, hence Shoot without Visit.
        UIMgr.Instance.ShowDlg(UIDlgId.ChapterGift);
        Shoot(UIDlgId.ChapterGift);

        void Visit(string button, UIDlgId id)
        {
            game.Tap(button);
            Shoot(id);
        }

        // Expects the dialog to be opening already, and closes it by a path made from its id:
        // FirstGift gives "FirstGiftDlg/Close". An id that itself ends in Dlg, such as VipDlg,
        // would give "VipDlgDlg/Close", so it cannot go through here.
        void Shoot(UIDlgId id)
        {
            game.WaitFor(id);
            game.Pass(0.5f);
            album.Add(id);
            game.Tap($"{id}Dlg/Close");
            game.Pass(0.4f);
            // Closing one gift may bring up another popup, which would block the next button.
            game.DismissPopups();
        }
    }

    static void Subscriptions(Pilot game, Album album)
    {
        game.Tap("Btn_OnNormalGiftClick");
        Shoot<UINormalGiftPanel>("screen-gift-packs");
        game.Tap("Btn_OnFoundationClick");
        game.Tap("UIFoundationAwardItem");
        Shoot<UIFoundationPanel>("screen-funds");
        game.Tap("Btn_OnMothlyCardClick");
        game.Pay("UIMonthCardItem/Btn_OnBuyClick");
        game.Pass(2);
        // The purchase brings this tip up over the panel, so it is pictured and the goods are
        // taken before the panel itself can be shot and closed.
        album.Add(UITipId.VipUpTip);
        game.TakeGoods();
        Shoot<UIMonthCardPanel>("screen-month-cards");

        // The type serves only for its name, which must equal that of the panel's object:
        // UIFoundationPanel is closed by "UIFoundationPanel/Close".
        void Shoot<TPanel>(string name)
        {
            game.Pass(2);
            album.Add(name);
            game.Tap($"{typeof(TPanel).Name}/Close");
        }
    }

    static void Vip(Pilot game, Album album)
    {
        game.Tap("Btn_OnBtnVipClick");
        game.WaitFor(UIDlgId.VipDlg);
        album.Add(UIDlgId.VipDlg);
        for (int page = 0; page < 3; page++)
            game.Tap("BtnRight");
        game.Pass(1);
        album.Add("dialog-VipDlg-ahead");
        game.Tap("VipTipBtn");
        album.Add("dialog-VipDlg-help");
        // The help lies over the dialog and has to go first.
        game.Tap("TipCloseBtn");
        game.Tap("Btn_Close");
    }

    static void Fight(Pilot game, Album album)
    {
        game.StartFight(3);
        UIMgr.Instance.ShowDlg(UIDlgId.SecretShop, Ombrel.Game.Params.Factory.Create(3));
        game.WaitFor(UIDlgId.SecretShop);
        album.Add(UIDlgId.SecretShop);
        UIMgr.Instance.ShowTip(UITipId.DiamondBuy, Ombrel.Game.Params.Factory.Create("Secret"));
        game.WaitFor(UITipId.DiamondBuy);
        album.Add(UITipId.DiamondBuy);
        // Closed in the reverse of the order they were opened, since the tip lies on the shop.
        game.Tap("DiamondBuyTip/Close");
        game.Tap("SecretShopDlg/Close");
        game.WinFight();
        // Waits for the button instead of a set time, so the picture is taken once the result can
        // be left.
        game.Until(() => game.CanTap("Btn_OnReturnClick"));
        album.Add("dialog-Result-piggy-bank");
    }
}
