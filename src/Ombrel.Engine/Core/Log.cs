namespace Ombrel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine's log. Where it goes is the platform's choice.</summary>
public static class Log
{
    public static void Info(object? message) => Write(LogLevel.Info, message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    static void Write(LogLevel level, object? message) => Runtime.Current.Platform.Log(level, $"{message}");
}
