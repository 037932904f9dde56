namespace Ombrel.Game;

/// <summary>
/// The two brakes on a fight. The play flag stops its rules; the time scale stops everything that runs in scaled time.
/// </summary>
public sealed class GameManager
{
    readonly HashSet<Component> holdingPlay = [],
        holdingClock = [];

    bool isPlaying;

    /// <summary>The speed that the player chose, which dialogs give back when they close.</summary>
    float m_TimeScale = 1;

    public static GameManager Instance => Registry.Get<GameManager>();

    public static bool IsPlaying
    {
        get => Instance.isPlaying;
        set
        {
            Instance.isPlaying = value;
            Instance.IsOver &= !value;
        }
    }

    /// <summary>The fight has ended or been abandoned. Only the start of another sets the play flag again.</summary>
    public bool IsOver { get; private set; }

    public void PauseGame() => isPlaying = false;

    public void ContinueGame()
    {
        isPlaying = !IsOver;
        if (isPlaying)
            UIMgr.Current?.HideHomePanels(); // a late reply may have opened one while the fight stood still
    }

    /// <summary>Puts on both brakes, as a dialog does.</summary>
    /// <param name="holder">While it is shown and has not let go, nobody else's <see cref="Thaw"/> takes them off.</param>
    public void Freeze(Component? holder = null)
    {
        PauseGame();
        StopClock(holder);
        if (holder is not null)
            holdingPlay.Add(holder);
    }

    /// <summary>Takes off both brakes.</summary>
    public void Thaw(Component? holder = null)
    {
        RestartClock(holder);
        if (IsLastToLetGo(holdingPlay, holder))
            ContinueGame();
    }

    /// <summary>Like <see cref="Freeze"/>, for the time scale alone.</summary>
    public void StopClock(Component? holder)
    {
        SetTimeScale_Force(0);
        if (holder is not null)
            holdingClock.Add(holder);
    }

    public void RestartClock(Component? holder)
    {
        if (IsLastToLetGo(holdingClock, holder))
            SetTimeScale_Recover();
    }

    /// <summary>Sets the clock going at the normal speed as a fight begins, unless a tip that is still up holds it.</summary>
    public void StartClock()
    {
        if (IsLastToLetGo(holdingClock, null))
            Clock.Scale = 1;
    }

    public void GameOver(bool isSuccess = false) => (isPlaying, IsOver) = (false, true);

    /// <summary>Sets the speed and remembers it.</summary>
    public void SetTimeScale_Init(float scaleF, bool isSet = true) => Clock.Scale = m_TimeScale = scaleF;

    /// <summary>Sets the speed until <see cref="SetTimeScale_Recover"/>.</summary>
    public void SetTimeScale_Force(float scaleF) => Clock.Scale = scaleF;

    public void SetTimeScale_Recover() => Clock.Scale = m_TimeScale;

    static bool IsLastToLetGo(HashSet<Component> holders, Component? holder)
    {
        holders.RemoveWhere(other => other == holder || !other.IsRunning);
        return holders.Count == 0;
    }
}
