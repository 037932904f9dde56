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

    /// <summary>
    /// Does it once what is on its way has been answered: stamina topped up a moment before a fight must reach the
    /// server before the fight's start overtakes it and is refused for want of it.
    /// </summary>
    public static void AfterAnswers(Action then)
    {
        if (Instance.HasRoutines)
            Home.Run(WhenAnswered(then));
        else
            then();
    }

    static IEnumerator<Wait> WhenAnswered(Action then)
    {
        yield return Wait.Until(() => !Instance.HasRoutines);
        then();
    }
}
