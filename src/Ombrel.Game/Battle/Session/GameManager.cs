namespace Ombrel.Game;

/// <summary>
/// The two brakes on a fight. The play flag stops its rules; the time scale stops everything that runs in scaled time.
/// </summary>
public sealed class GameManager
{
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

    public void ContinueGame() => isPlaying = !IsOver;

    /// <summary>Puts on both brakes, as a dialog does.</summary>
    public void Freeze()
    {
        PauseGame();
        SetTimeScale_Force(0);
    }

    /// <summary>Takes off both brakes.</summary>
    public void Thaw()
    {
        SetTimeScale_Recover();
        ContinueGame();
    }

    public void GameOver(bool isSuccess = false) => (isPlaying, IsOver) = (false, true);

    /// <summary>Sets the speed and remembers it.</summary>
    public void SetTimeScale_Init(float scaleF, bool isSet = true) => Clock.Scale = m_TimeScale = scaleF;

    /// <summary>Sets the speed until <see cref="SetTimeScale_Recover"/>.</summary>
    public void SetTimeScale_Force(float scaleF) => Clock.Scale = scaleF;

    public void SetTimeScale_Recover() => Clock.Scale = m_TimeScale;
}
