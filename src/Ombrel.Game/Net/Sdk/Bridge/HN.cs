/*
 * Passes the game's SDK calls on to the one platform object that Init stores in the registry, and
 * the device calls to a class looked up by name each time. While no platform is stored, a
 * forwarded call is dropped together with its callback, which then never runs. Ads, payments and
 * sign-ins answer later through the delegates below, on a later frame than the platform's report.
 */
namespace Ombrel.Game;

/// <summary>The facade of the SDK bridge. Before <see cref="Init"/> only the three device calls do anything.</summary>
public static class HN
{
    public const string DeviceUtilsClassName = "com.halvorn.sdk.utils.DeviceUtils";

    public delegate void AdCallBack(string? error);
    public delegate void LoginCallBack(string? userData, string? err);
    public delegate void LogoutCallBack(string? err);
    /// <summary>
    /// A null error marks success. The result can be null as well, when the platform's text could
    /// not be parsed, so test the error and not the result.
    /// </summary>
    public delegate void PayCallBack(Dictionary<string, string>? payResult, string? error);
    public delegate void AccountChangeCallBack(string userData);

    static IHNPlatform? platform => Registry.Get<Bridge>().Platform;
    static IDeviceUtils? DeviceUtils => SdkClasses.Instance.Find<IDeviceUtils>(DeviceUtilsClassName);

    /// <summary>
    /// The platform classes must be registered in SdkClasses by now, since HNAndroid looks them up
    /// once, while it is built. A second call starts with empty callback tables.
    /// </summary>
    public static void Init() => Registry.Get<Bridge>().Platform = new HNAndroid();

    public static void SetAccountChangeCallBack(AccountChangeCallBack? cb) => platform?.SetAccountChangeCallBack(cb);

    public static void Level(string levelName, LevelStatus levelStatus) => platform?.Level(levelName, levelStatus);

    public static void Trigger(string eventName, Dictionary<string, object>? eventArg) =>
        platform?.Trigger(eventName, eventArg);

    public static void ShowAd(string adAlias, AdCallBack? cb) => platform?.ShowAd(adAlias, cb);

    public static void Pay(PayParams payParams, PayCallBack? cb) => platform?.Pay(payParams, cb);

    public static void Pay(string payAlias, PayCallBack? cb) => Pay(new PayParams { alias = payAlias }, cb);

    public static void Login(string type, LoginCallBack? cb) => platform?.Login(type, cb);

    public static void Logout(string type, LogoutCallBack? cb) => platform?.Logout(type, cb);

    public static void Review(string type) => platform?.Review(type);

    public static void SubmitGameRoleInfo(IRoleInfo roleInfo) => platform?.SubmitGameRoleInfo(roleInfo);

    /// <summary>
    /// Gives an empty list, not null, both when there is no platform and when there are no
    /// purchases.
    /// </summary>
    public static List<T> getPurchaseList<T>()
        where T : IPurchase => platform?.GetPurchaseList<T>() ?? [];

    public static void Consume<T>(List<T> purchases)
        where T : IPurchase => platform?.Consume(purchases);

    public static void Vibrate(int milliseconds) => DeviceUtils?.vibrate(milliseconds);

    public static string GetReferrer() => DeviceUtils?.getReferrer() ?? "";

    public static string GetDeviceId() => DeviceUtils?.getDeviceId() ?? "";

    sealed class Bridge
    {
        public IHNPlatform? Platform;
    }
}
