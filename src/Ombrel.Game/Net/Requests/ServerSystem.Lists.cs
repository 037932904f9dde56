using System.Collections.Frozen;

namespace Ombrel.Game;

// A list reply replaces a part of the game's state wholesale. It is taken in only while it tells the whole truth:
// every change that the server had made when it wrote the list has reached the game, and none has reached the game
// since. Otherwise the list is asked for again, and the caller hears only of the reply that is up to date.
partial class ServerSystem
{
    /// <summary>The requests whose reply replaces what the game holds of a part of the account.</summary>
    static readonly FrozenSet<int> Lists = FrozenSet.Create(
        10005, // talents
        10009, // offline earnings
        10012, // equipment bag
        10019, // seven days
        10022, // mail
        10024, // chests
        10026, // daily shop
        10032, // first-purchase gift
        10033, // growth funds
        10034, // month cards
        10035, // diamond packs
        10036, // gold packs
        10040, // red points and stamina
        10041, // chapters
        10045, // gift pages
        10047, // achievements
        10049, // daily tasks
        10054, // activity gifts
        10055, // secret shop
        10057, // activity tasks
        10058, // activity exchange
        10061, // heroes
        10066, // daily challenge
        10070, // skill collection
        10072, // free box
        10078, // box-stage stars
        10080, // time boxes
        10081, // box stages
        10084, // surprise box
        10086, // turntable
        10088, // VIP
        10090, // leaderboard
        10200 // pets
    );

    /// <summary>
    /// Requests that change nothing that a list shows: the ping, and those that sign in, whose reply replaces all.
    /// </summary>
    static readonly FrozenSet<int> Untracked = FrozenSet.Create(PingOpCode, 10001, 10002, 10068);

    /// <summary>Changes whose reply has yet to reach the game, with the turn at which each left.</summary>
    readonly List<(long Turn, Routine Routine)> awaited = [];

    /// <summary>Counts the requests to the game server, so that their order is known.</summary>
    long turns;

    /// <summary>The latest turn of a change that the game has taken in.</summary>
    long lastTakenIn;

    long NextTurn() => ++turns;

    /// <summary>
    /// A change without a callback is the game's own, made as it left. One with a callback reaches the game with its
    /// reply, or never when its owner is hidden first.
    /// </summary>
    void NoteChange(Routine routine, bool hasCallback)
    {
        var turn = NextTurn();
        if (hasCallback && !routine.IsDone)
            awaited.Add((turn, routine));
        else
            lastTakenIn = turn;
    }

    /// <summary>
    /// A change that reaches the game without a request of its own, as paid goods come over the push socket: every
    /// list that left before it is out of date.
    /// </summary>
    public void NoteArrival() => lastTakenIn = NextTurn();

    /// <summary>Whether the reply to the list that left at this turn may replace what the game holds.</summary>
    bool IsUpToDate(long turn)
    {
        foreach (var (done, _) in awaited.Where(change => change.Routine.IsDone))
            lastTakenIn = Math.Max(lastTakenIn, done);
        awaited.RemoveAll(change => change.Routine.IsDone);
        // A change that left earlier is in the list, and one that has reached the game since is not.
        return lastTakenIn < turn && !awaited.Exists(change => change.Turn < turn);
    }
}
