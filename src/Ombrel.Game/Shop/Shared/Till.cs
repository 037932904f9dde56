using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>
/// Owns the requests that move goods. It stays with the home controller, so a reply is still applied when the screen
/// that asked has closed, and it serves one at a time, so a double tap buys once.
/// </summary>
sealed class Till : Component
{
    /// <summary>The owner for what follows a purchase; the till stays busy until that has been answered too.</summary>
    public static Till Instance => Home.Object.Find<Till>() ?? Home.Object.Add<Till>();

    public static void Ask(Action<Component> send)
    {
        if (!Instance.HasRoutines)
            send(Instance);
    }

    public static void AskAfterAd(AdLocation place, Action<Component> send) =>
        Ask(till => Home.ShowAd(place, () => send(till)));

    /// <summary>The number of the last of the actions that wait for the answers.</summary>
    int lastWaiting;

    /// <summary>
    /// Does it once what is on its way has been answered: stamina topped up a moment before a fight must reach the
    /// server before the fight's start overtakes it and is refused for want of it. A player who had to wait may have
    /// turned to something else meanwhile, or asked again, and then <paramref name="otherwise"/> is done in its place:
    /// only the last of those that waited can still be wanted.
    /// </summary>
    /// <param name="isStillWanted">Asked once the answers have come, when it had to wait for them.</param>
    public static void AfterAnswers(Action then, Func<bool> isStillWanted, Action otherwise)
    {
        var till = Instance;
        if (till.HasRoutines)
            Home.Run(till.WhenAnswered(++till.lastWaiting, then, isStillWanted, otherwise));
        else
            then();
    }

    IEnumerator<Wait> WhenAnswered(int number, Action then, Func<bool> isStillWanted, Action otherwise)
    {
        yield return Wait.Until(() => !HasRoutines);
        (number == lastWaiting && isStillWanted() ? then : otherwise)();
    }
}
