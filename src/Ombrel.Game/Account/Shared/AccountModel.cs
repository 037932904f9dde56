namespace Ombrel.Game;

/// <summary>What every manager of the account reaches for.</summary>
/// <remarks>Tables are looked up at each use, so a manager may be made before they load and follows every reload.</remarks>
public abstract class AccountModel
{
    protected static ConfigAssetsMgr Tables => ConfigAssetsMgr.Instance;
    protected static AppData Saved => AppData.Instance;
    protected static TAStatisticsControl Analytics => TAStatisticsControl.Instance;

    protected static void SetUserProperty(string key, object value) =>
        Analytics.UserSet(TAStatisticsControl.UserSetType.UserSet, key, value);

    /// <summary>Tells the publishing SDK that the role's level, progress or diamonds changed.</summary>
    protected static void SubmitRoleUpdate() => SDKControl.Instance.SubmitGameRoleInfo("3");

    /// <summary>A holding after a change: never negative, and never wrapped around.</summary>
    protected static int AddClamped(int held, int change) => (int)Math.Clamp((long)held + change, 0, int.MaxValue);

    /// <summary>Runs a one-shot continuation. The slot is emptied first, so the continuation may fill it again.</summary>
    protected static void RunOnce(ref Action? slot)
    {
        var continuation = slot;
        slot = null;
        continuation?.Invoke();
    }
}
