/*
 * HN calls the platform through this contract, which HNAndroid fulfils. Requests with a callback
 * return at once and answer later, while GetPurchaseList answers directly.
 */
namespace Ombrel.Game;

/// <summary>The publishing SDK as one platform offers it.</summary>
public interface IHNPlatform
{
    void Level(string levelName, LevelStatus levelStatus);
    void Trigger(string eventName, Dictionary<string, object>? eventArg);
    void ShowAd(string adAlias, HN.AdCallBack? callBack);
    void Pay(PayParams payParams, HN.PayCallBack? callBack);
    void Login(string loginType, HN.LoginCallBack? callBack);
    void Logout(string loginType, HN.LogoutCallBack? callBack);
    /// <summary>
    /// Stays in force for every later account change, unlike the callbacks above, which serve one
    /// report.
    /// </summary>
    void SetAccountChangeCallBack(HN.AccountChangeCallBack? callBack);
    void Review(string type);
    void SubmitGameRoleInfo(IRoleInfo roleInfo);
    List<T> GetPurchaseList<T>()
        where T : IPurchase;
    void Consume<T>(List<T> purchases)
        where T : IPurchase;
}
