/*
 * Pictures the event dialogs of the home screen: gifts, surprise box, paid leaderboard and
 * turntable. The account is prepared once for all of them; at the end it is edited and the game
 * restarted, to show the surprise box after missed days. The local functions Open, Add and Peek
 * share the one game and album, and each dialog is closed before the next is opened.
 */
namespace Ombrel.Dev;

public sealed class EventShots : IShots
{
    public void Take(Album album)
    {
        using var game = Pilot.AtHome(
            stage: 7,
            account =>
            {
                account[ItemId.ActivityScore] = 100;
                account.Purchase(702);
                account.Request(10085, new { boxId = "702" });
                account.Purchase(902);
                account.Account.Surprise.Streak = 3;
                account.Account.Surprise.LastDay = account.Account.Today.Day - 1;
                account.Request(10082, new { pickupType = 1, f_value = 1 });
                // Stands after both purchases, so that experience gained from them is wiped too.
                account.Account.Purchases.VipExperience = 0;
            }
        );

        Open(UIDlgId.ActivityGift);
        foreach (var page in (ActivityPanelType[])[ActivityPanelType.Exchange, ActivityPanelType.Gift])
        {
            // The page's enum value serves as an index into the shown buttons, so their order has
            // to match the enum's.
            game.Tap(Pilot.AllShown<UIActivityBtnItem>()[(int)page].Object);
            Add($"dialog-ActivityGift-{page}");
        }
        game.Tap("Close");

        Open(UIDlgId.SurpriseBoxDlg);
        Peek("EveryDayIcon", "dialog-SurpriseBoxDlg-contents", "BoxTipClostBtn");
        Peek("TipBtn0", "tip-SurpriseBoxTip", "Close");
        game.Tap("Btn_Close");

        Open(UIDlgId.PaidLeaderboardDlg);
        Peek("RewardBtn", "dialog-PaidLeaderboardDlg-rewards", "RankingBtn");
        Peek("TipBtn", "dialog-PaidLeaderboardDlg-rules", "TipClostBtn");
        game.Tap("Btn_Close");

        Open(UIDlgId.LuckyTurntableDlg);
        Peek("TipBtn", "dialog-LuckyTurntableDlg-rules", "TipClostBtn");
        game.Tap("Btn3");
        game.ConfirmPayment();
        game.TakeGoods();
        game.Until(() => Pilot.AllShown<TurntableItem>().Any(segment => segment.IsFlickering), 12);
        // Taken through the album itself: the half second that Add waits would miss the moment at
        // which the segment flickers.
        album.Add("dialog-LuckyTurntableDlg-stopped");
        game.Pass(1);
        Add("dialog-LuckyTurntableDlg-result");

        game.EditAccount(account => (account.Account.Surprise.Chances, account.Account.Surprise.LastDay) = (0, 1));
        game.RestartAtHome();
        game.OpenEvent(UIDlgId.SurpriseBoxDlg);
        Peek("EveryDayBtn", "dialog-SurpriseBoxDlg-missed", "RemedyTipCloseBtn");

        void Open(UIDlgId dialog)
        {
            game.OpenEvent(dialog);
            album.Add(dialog);
        }

        void Add(string name)
        {
            game.Pass(0.5f);
            album.Add(name);
        }

        // Leaves the dialog as it found it, so that several calls can follow one Open.
        void Peek(string button, string name, string close)
        {
            game.Tap(button);
            Add(name);
            game.Tap(close);
        }
    }
}
