/*
 * Receives requests for orders, ads and queued triggers; Instance can be null, so callers must
 * check.
 */
namespace Ombrel.Game;

public sealed class WindowNodeControl : Component
{
    public static WindowNodeControl? Instance => Registry.Find<WindowNodeControl>();

    /// <summary>
    /// Neither this nor ShowAd runs cb, so callers cannot depend on it.
    /// </summary>
    public void CreateOrder(int payId, Action<string> cb) { }

    public void ShowAd(AdLocation location, Action cb) { }

    public void ServerType(int type) { }

    public void OnAddActionQueueClick(PropTriggerType type) { }

    public void CheckLevelUpClick() { }
}

public enum PropTriggerType
{
    LogIn,
    Pause,
    Result_Success,
    Result_Default,
}
