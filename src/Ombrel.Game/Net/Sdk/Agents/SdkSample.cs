namespace Ombrel.Game;

/// <summary>Button handlers for trying each call of the SDK bridge in a scene of its own.</summary>
public sealed class SdkSample : Component
{
    const string Store = "Google";
    const int VibrateMilliseconds = 1000;

    protected override void OnStart() => HN.Init();

    public void Btn_OnShowAdClick() => HN.ShowAd("test", null);

    public void Btn_OnTriggerClick() => HN.Trigger("sentFriendRequest", null);

    public void Btn_OnPayClick() => HN.Pay("Some Gems", null);

    public void Btn_OnLoginClick() => HN.Login(Store, null);

    public void Btn_OnLogoutClick() { }

    public void Btn_OnReviewClick() => HN.Review(Store);

    public void Btn_OnVibrateClick() => HN.Vibrate(VibrateMilliseconds);
}
