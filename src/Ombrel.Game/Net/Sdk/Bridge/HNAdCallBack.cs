/*
 * Turns the platform's ad reports into the end of an ad, each handled on the game's side through
 * Report. Loaded, clicked and showed are only logged; closed, reward and failed settle the ad.
 */
namespace Ombrel.Game;

sealed class HNAdCallBack : SdkProxy, IAdCallBack
{
    public readonly KeyedCallBacks<HN.AdCallBack> callBacks = new();

    public void onAdLoaded(string adAlias) => Report("HNAdCallBack + onAdLoaded");

    public void onAdClicked(string adAlias) => Report("HNAdCallBack + onAdClicked");

    public void onAdShowed(string adAlias) => Report("HNAdCallBack + onAdShowed");

    public void onAdClosed(string adAlias) => Report("HNAdCallBack + onAdClosed", () => Finish(adAlias));

    public void onAdReward(string adAlias) => Report("HNAdCallBack + onAdReward", () => Finish(adAlias));

    public void onAdFailed(string adAlias, string error) =>
        Report("HNAdCallBack + onAdFailed", () => Fail(adAlias, error));

    void Finish(string adAlias)
    {
        // Take removes the callback, so when a close and a reward follow one showing, only the
        // first reaches it. SDKControl is told both times and does its own check.
        callBacks.Take(adAlias)?.Invoke(null);
        SDKControl.Instance.OnAdCallBack("true");
    }

    void Fail(string adAlias, string error)
    {
        callBacks.Take(adAlias)?.Invoke(error);
        SDKControl.Instance.OnAdCallBack("false");
        NetTips.AdFailed();
    }
}
