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

    /// <summary>From a run that has just started to a quiet home.</summary>
    public void GoHome()
    {
        Step();
        LanguageMgr.Instance.LocalLanguageCheck();
        ServerSystem.Instance.SetServerURL(Enums.PublisherType.TK, Enums.ServerURLType.Product, false, "0");
        SDKControl.Instance.InitSDKData();
        Pass(0.5f);
        ServerSystem.Instance.Game_RegisterNew(
            CoroutineHelper.GetInstance(),
            body =>
            {
                LoadingDataMgr.Instance.LogIn(body);
                Scene.Load(GameScene.Name);
            },
            null
        );
        Until(() => UIMgr.Current is not null);
        Pass(0.5f);
    }
}
