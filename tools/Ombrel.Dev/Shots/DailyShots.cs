/*
 * Prepares one account with days gone by, points and finished requests, then photographs the daily
 * dialogs from home. All edits come before the restart, because the game sees most of them only
 * after it. Visit and Peek both close what they open, so each call starts from a clear screen.
 */
using Ombrel.Server;

namespace Ombrel.Dev;

public sealed class DailyShots : IShots
{
    public void Take(Album album)
    {
        using var game = Pilot.AtHome(stage: 7, account => account.Account.SignInDay = 3);
        game.PassDays(2.2);
        game.EditAccount(account =>
        {
            account.Account.Purchases.VipExperience = 1500;
            account[ItemId.SevenDayScore] = 110;
            account.Request(10010);
            account.Request(10011, new { isFree = false });
            account.Request(10050, new { taskId = 7 });
            account.Request(10050, new { taskId = 8 });
            account.Request(10021, new { index = 1 });
        });
        // These 3.6 hours pass after the requests above and before the game starts again.
        game.PassDays(0.15);
        game.RestartAtHome();

        Visit(UIDlgId.SignIn);
        Visit(UIDlgId.SevenDay);
        Visit(
            UIDlgId.Task,
            () =>
            {
                game.Tap(Pilot.AllShown<UITaskBtn>()[1].Object);
                game.Pass(0.3f);
                album.Add("dialog-Task-achievements");
            }
        );
        Visit(UIDlgId.Mail, () => Peek("UIMailItem", UITipId.Mail));
        Visit(UIDlgId.Offline, () => Peek("Btn_OnFastEarningClick", UITipId.QuickEarning));
        Peek("UIPowerShow", UITipId.Pow);

        void Visit(UIDlgId dialog, Action? inside = null)
        {
            game.OpenEvent(dialog);
            album.Add(dialog);
            // Runs while the dialog is still open, so Peek can press buttons in it.
            inside?.Invoke();
            game.Tap("Close");
            game.Pass(0.4f);
        }

        void Peek(string button, UITipId tip)
        {
            game.Tap(button);
            game.WaitFor(tip);
            album.Add(tip);
            game.Tap("Close");
            game.Pass(0.4f);
        }
    }
}
