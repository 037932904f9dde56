using Ombrel.Server;

namespace Ombrel.Dev;

partial class Pilot
{
    /// <summary>At a quiet home, with an account that has reached that stage and is done with the guide.</summary>
    /// <param name="prepare">Further changes to the account before it signs in.</param>
    public static Pilot AtHome(int stage = 1, Action<AccountEditor>? prepare = null, PilotOptions? options = null)
    {
        var pilot = Start(options);
        try
        {
            pilot.EditAccount(account =>
            {
                account.ReachStage(stage);
                account.FinishGuide();
                if ((options ?? PilotOptions.Default).LevelSuitsStage)
                    account.ReachRoleLevel(Outfit.LevelAt(stage));
                prepare?.Invoke(account);
            });
            pilot.GoHome();
            return pilot;
        }
        catch
        {
            pilot.Dispose();
            throw;
        }
    }

    /// <summary>Quits, starts again and goes home.</summary>
    public void RestartAtHome()
    {
        Restart();
        GoHome();
    }

    /// <summary>From a run that has just started to a quiet home, past the opening story.</summary>
    public void GoHome()
    {
        AppData.Instance.isFirstPlayPPT = true;
        SignIn();
        DismissPopups();
    }

    /// <summary>From the start-up screen into the game scene, until whatever greets the player there is up.</summary>
    public void SignIn()
    {
        Until(() => CanTap("Btn_OnLogInClick"), what: "the log-in button");
        if (!AppData.Instance.isSelectUserSet)
            Tap("Btn_OnUserSelectClick");
        Tap("Btn_OnLogInClick");
        if (CommonParam.isOpenTest)
            Tap("Btn_OnSignInClick");
        Until(() => UIMgr.Current is not null, what: "the game scene");
        Pass(0.3f);
    }

    /// <summary>Makes the server's bulletin a blocking one.</summary>
    public void CloseForMaintenance()
    {
        var bulletin = System.Text.Json.Nodes.JsonNode.Parse(Server.Files.Find(CommonParam.Bulletin_Path))!;
        bulletin[CommonParam.DefaultPlatformTab]!["status"] = "1";
        Server.Files.Publish(CommonParam.Bulletin_Path, bulletin.ToJsonString());
    }

    /// <summary>Closes one pop-up after the other. The offer to go on with a saved fight is left standing.</summary>
    public void DismissPopups()
    {
        for (var turns = 0; Within(0.1f, IsBusy) && !IsShown(UITipId.GameContiue); turns++)
        {
            if (turns > 100)
                throw Stuck("The pop-ups never end.");
            if (CanTap("Close"))
                Tap("Close");
            else if (CanTap("TabLevel"))
                Tap("TabLevel");
            Within(0.3f, () => !IsBusy());
        }

        static bool IsBusy() =>
            UIMgr.Instance.IsHaveDlgOrTip() || UIMenuBar.Instance.GetCurMenuType != UIMenuBar.MenuType.Level;
    }

    public void OpenTab(UIMenuBar.MenuType tab)
    {
        Tap($"Tab{tab}");
        Until(() => UIMenuBar.Instance.GetCurMenuType == tab, Patience, $"the {tab} tab");
        Pass(0.4f);
    }

    /// <summary>Swipes a stage page on to the next card (1) or back to the one before (-1).</summary>
    public void Swipe(int direction)
    {
        var middle = new Vector2(Screen.Width / 2, 900);
        Drag(middle + new Vector2(100 * direction, 0), middle - new Vector2(100 * direction, 0));
        Pass(0.3f);
    }

    /// <summary>Presses an entry of the home screen's menu: sign-in, mail or settings.</summary>
    public void TapInMenu(string button)
    {
        Tap("Btn_OnDirectoryClick");
        Tap(button);
    }
}
