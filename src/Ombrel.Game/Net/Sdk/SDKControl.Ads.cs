namespace Ombrel.Game;

partial class SDKControl
{
    const string AdAlias = "1";
    const string NoAdPosition = "None";

    Action<bool>? adCallBack;
    AdLocation curAdLocation;

    public string AdVideoID() => "";

    /// <summary>Shows a rewarded ad with the game muted. A newer ad replaces one that is still pending.</summary>
    public void ShowAd(AdLocation location, Action<bool>? callBack, AdType type)
    {
        LogInControl.Instance.isPlayAd = true;
        adCallBack = callBack;
        curAdLocation = location;
        Audio.MasterVolume = 0;
        HN.ShowAd(AdAlias, null);
        TAStatisticsControl.Instance.DoStatistics_ADClick($"{location}", NoAdPosition, Clock.Now);
    }

    /// <summary>Ends the ad in progress. A platform may report one ad twice; only the first report counts.</summary>
    public void OnAdCallBack(string isSuccess)
    {
        Debugger.Log("OnAdCallBack..." + isSuccess);
        Audio.MasterVolume = 1;
        if (!LogInControl.Instance.isPlayAd)
            return;

        // Forgotten before the callback runs, since that may start the next ad.
        var (callBack, location) = (adCallBack, curAdLocation);
        adCallBack = null;
        LogInControl.Instance.isPlayAd = false;

        var watched = IsTrue(isSuccess);
        callBack?.Invoke(watched);
        if (!watched)
            return;
        ShopDataMgr.Instance.AddVideoNum();
        TAStatisticsControl.Instance.DoStatistics_ADFinish($"{location}", NoAdPosition, Clock.Now);
    }
}
