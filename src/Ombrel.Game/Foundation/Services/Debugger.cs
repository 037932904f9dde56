/*
 * Passes messages on to the engine's log through Write, which checks one switch held in the
 * registry; it starts on.
 */
namespace Ombrel.Game;

/// <summary>The game's log, which writes only while its switch is on.</summary>
public static class Debugger
{
    public static bool isDebug
    {
        get => Registry.Get<Switch>().IsOn;
        set => Registry.Get<Switch>().IsOn = value;
    }

    public static void Log(object? message) => Write(Engine.Log.Info, message);

    public static void LogWarning(object? message) => Write(Engine.Log.Warning, message);

    public static void LogError(object? message) => Write(Engine.Log.Error, message);

    public static void LogError(object? message, object context) => LogError($"{message} ({context})");

    /// <summary>
    /// The check comes after the caller has built its message, so switching the log off does not
    /// save that work.
    /// </summary>
    static void Write(Action<object?> log, object? message)
    {
        if (isDebug)
            log(message);
    }

    sealed class Switch
    {
        public bool IsOn = true;
    }
}
