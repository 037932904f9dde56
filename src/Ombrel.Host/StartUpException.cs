namespace Ombrel.Host;

/// <summary>The game cannot start. The message is one line that tells the player why.</summary>
public sealed class StartUpException(string message, Exception? cause = null) : Exception(message, cause);
