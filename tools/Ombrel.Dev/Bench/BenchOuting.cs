namespace Ombrel.Dev;

/// <summary>A fight played for a benchmark and left for home, with the pilot's own records of it forgotten.</summary>
static class BenchOuting
{
    public static void Play(
        Pilot game,
        int stage,
        float seconds,
        bool wins,
        Action? atStart = null,
        Func<bool>? everyFrame = null
    )
    {
        game.StartFight(stage);
        atStart?.Invoke();
        game.Fight(seconds, until: everyFrame);
        if (wins)
            game.WinFight();
        else
            game.LoseFight();
        game.LeaveResult();
        game.Pass(2);
        game.DismissPopups();

        // The pilot's own records are no part of the game.
        game.LogLines.Clear();
        game.Network.Requests.ForgetSent();
    }
}
