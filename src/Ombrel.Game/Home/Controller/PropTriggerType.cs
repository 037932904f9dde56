namespace Ombrel.Game;

/// <summary>Why the home screen is entered.</summary>
public enum PropTriggerType
{
    LogIn,
    Pause,
    Result_Success,
    Result_Default,
}
