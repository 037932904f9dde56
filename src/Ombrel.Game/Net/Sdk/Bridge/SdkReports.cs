namespace Ombrel.Game;

// What the platform side of the SDK reports to, from any thread.

/// <summary>com.halvorn.sdk.base.ad.IAdCallBack</summary>
public interface IAdCallBack
{
    void onAdLoaded(string adAlias);
    void onAdClicked(string adAlias);
    void onAdShowed(string adAlias);
    void onAdFailed(string adAlias, string error);

    /// <summary>Counts as watched to the end, exactly like the reward.</summary>
    void onAdClosed(string adAlias);
    void onAdReward(string adAlias);
}

/// <summary>com.halvorn.sdk.base.login.ILoginCallBack</summary>
public interface ILoginCallBack
{
    void onLoginSuccess(string loginType, string userData);
    void onLoginFailed(string loginType, string error);
    void onLogout(string loginType, string? error);
    void onAccountChange(string newUserData);
}

/// <summary>com.halvorn.sdk.base.pay.IPayCallBack</summary>
public interface IPayCallBack
{
    void onPaySuccess(string payAlias, string payResultValue);
    void onPayFail(string payAlias, string error);
    void onPayCancel(string payAlias);
}
