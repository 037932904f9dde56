namespace Ombrel.Game;

/// <summary>Takes reports on whatever thread the platform uses and handles them next frame, in order.</summary>
abstract class SdkProxy
{
    readonly Runtime runtime = Runtime.Current;

    /// <summary>Logs the line while the log switch is on.</summary>
    protected void Report(string line, Action? handle = null) =>
        runtime.Post(() =>
        {
            Debugger.Log(line);
            handle?.Invoke();
        });
}
