namespace Ombrel.Game;

/// <summary>The classes that the platform side of the publishing SDK offers, by their full names.</summary>
public sealed class SdkClasses
{
    readonly Dictionary<string, object> classes = [];

    public static SdkClasses Instance => Registry.Get<SdkClasses>();

    public void Add(string className, object implementation) => classes[className] = implementation;

    /// <summary>Nothing on a platform without the SDK.</summary>
    public T? Find<T>(string className)
        where T : class => classes.GetValueOrDefault(className) as T;
}

// The members below are spelled as the platform side spells them. Records travel as JSON text.

public interface ISdkControl
{
    void setAdCallBack(IAdCallBack callBack);
    void setPayCallBack(IPayCallBack callBack);
    void setLoginCallBack(ILoginCallBack callBack);
    void level(string levelName, int status);
    void trigger(string eventName, string? arguments);
    void showAd(string adAlias);
    void pay(string payParams);
    void login(string loginType);
    void logout(string loginType);
    void review(string type);
}

public interface ISdkRole
{
    void submitGameRoleInfo(string roleInfo);
}

public interface ISdkPay
{
    /// <summary>A JSON array, or the empty text.</summary>
    string getPurchaseList();
    void consume(string purchases);
}

public interface IDeviceUtils
{
    void vibrate(int milliseconds);
    string getReferrer();
    string getDeviceId();
}
