namespace Ombrel.Dev;

/// <summary>While a monkey spends and claims. The figure is the sum of all that the server has counted for its tasks.</summary>
public sealed class MonkeyKill : IKillScene
{
    public TimeSpan Window => TimeSpan.FromSeconds(20);

    public void Play(Pilot game, Action<int> acknowledge)
    {
        game.EditAccount(account => account[ItemId.Diamond] = account[ItemId.Gold] = 20_000);
        game.GoHome();
        var luck = new Random(Environment.ProcessId);
        // Until it is killed: a count of taps could run out before the kill on a quiet machine, and leave nothing to find.
        while (true)
        {
            if (game.Reachable() is [_, ..] buttons)
                game.TapAt(buttons[luck.Next(buttons.Count)].Rect.CanvasArea.Centre);
            acknowledge(Deeds(game));
        }
    }

    public string? FindLoss(Pilot game, int acknowledged)
    {
        if (Deeds(game) < acknowledged)
            return $"Of {acknowledged} deeds {Deeds(game)} are left.";
        game.SignIn(); // hands over whatever was paid for and not yet fetched
        int diamonds = game.ReadAccount(account => account[ItemId.Diamond]);
        game.Restart();
        game.SignIn();
        return game.ReadAccount(account => account[ItemId.Diamond]) is var now && now != diamonds
            ? $"A second start made {now} of {diamonds} diamonds."
            : null;
    }

    static int Deeds(Pilot game) => game.ReadAccount(account => account.Account.Deeds.Values.Sum());
}
