namespace Ombrel.Game;

/// <summary>The entry points for talking to the Android store directly. This build leaves that to the SDK.</summary>
public sealed class AndroidAgent
{
    public static AndroidAgent Instance => Registry.Get<AndroidAgent>();

    public string CurIpaId = "";

    public void InitSDK() { }

    public void ShowReward() { }

    public void Buy(string ipaId, string customId) { }

    public void GetIpaProductInfo() { }
}

/// <summary>The same for the iOS store.</summary>
public sealed class IOSAgent
{
    public static IOSAgent Instance => Registry.Get<IOSAgent>();

    public string CurIpaId = "";

    public void InitSDK() => Debugger.Log("InitSDKXXXXXX");

    public void ShowReward() { }

    public void Buy(string ipaId, string customId) { }
}
