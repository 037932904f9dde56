namespace Ombrel.Dev;

/// <summary>A moment at which to kill the game's process. A class that implements this is found by itself.</summary>
public interface IKillScene
{
    /// <summary>How long after the first acknowledgement the kill may come.</summary>
    TimeSpan Window { get; }

    /// <summary>
    /// Whether the scene begins with the very first start on an empty folder, acknowledging 0 before it, rather than
    /// with an account that is far on.
    /// </summary>
    bool BeginsAtFirstStart => false;

    /// <summary>Plays until it is killed.</summary>
    /// <param name="acknowledge">Takes a figure that the player has seen and that must survive.</param>
    void Play(Pilot game, Action<int> acknowledge);

    /// <summary>Takes the next start, before its first frame, and says what has been lost or doubled.</summary>
    /// <param name="acknowledged">The last figure before the kill.</param>
    string? FindLoss(Pilot game, int acknowledged);
}
