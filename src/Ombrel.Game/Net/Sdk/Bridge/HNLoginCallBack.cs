/*
 * Handles sign-in, sign-out and account changes reported by the platform. A good sign-in stores
 * the token and lets the start-up screen go on; the other reports end in StartOver, which tells
 * the waiting callback and then leads back to loading.
 */
namespace Ombrel.Game;

/// <summary>The user data holds the token, so it never goes into a log line.</summary>
sealed class HNLoginCallBack : SdkProxy, ILoginCallBack
{
    public readonly KeyedCallBacks<HN.LoginCallBack> callBacks = new();
    public readonly KeyedCallBacks<HN.LogoutCallBack> logoutCallBacks = new();
    public HN.AccountChangeCallBack? accountChangeCallBack;

    public void onLoginSuccess(string loginType, string userData) =>
        Report("HNLoginCallBack onLoginSuccess:" + loginType, () => SignIn(loginType, userData));

    public void onLoginFailed(string loginType, string error) =>
        StartOver($"onLoginFailed:{loginType},{error}", () => callBacks.Take(loginType)?.Invoke(null, error));

    public void onLogout(string loginType, string? error) =>
        StartOver($"onLogout:{loginType},{error}", () => logoutCallBacks.Take(loginType)?.Invoke(error));

    public void onAccountChange(string newUserData) =>
        StartOver("onAccountChange:", () => accountChangeCallBack?.Invoke(newUserData));

    void SignIn(string loginType, string userData)
    {
        // The callback gets the raw text before it is parsed, so it is already used up if the text
        // proves unreadable.
        callBacks.Take(loginType)?.Invoke(userData, null);
        // Fails when the text gives no record, or when either the user id or the token is null.
        if (WireJson.Read<UserData>(userData) is not { userid: { } userId, token: { } token })
        {
            onLoginFailed(loginType, "unreadable user data");
            return;
        }
        // The token is set first, so it is in place when the start-up screen's handler runs.
        ServerSystem.Instance.SetToken(userId, token);
        SDKControl.Instance.OnLoadingUserNameAction?.Invoke("");
    }

    void StartOver(string line, Action notify) =>
        Report(
            line,
            () =>
            {
                notify();
                // From the game scene the loading scene is loaded; elsewhere the start-up screen
                // is asked by signal to begin again.
                if (Scene.Name == GameScene.Name)
                    Scene.Load(LoadingScene.Name);
                else
                    SDKControl.Instance.OnReLoadingAction.Raise();
            }
        );

    sealed record UserData(string? userid, string? token);
}
