using System.Text.Json;
using Ombrel.Server;

namespace Ombrel.Dev;

/// <summary>What the network does to a monkey's game.</summary>
public sealed class Weather(Weather.Kind kind, Random luck, Pilot game)
{
    /// <summary>One request in so many is spoiled on a broken network.</summary>
    const int RequestsPerMishap = 8;

    /// <summary>Seconds; longer than the waiting tip holds the player back.</summary>
    const float LongestDelay = 7;

    /// <summary>
    /// One reply in so many on a broken network straggles in long after the waiting tip has let the player go, when the
    /// screen that asked may have given way to a fight.
    /// </summary>
    const int RequestsPerStraggler = 16;

    /// <summary>Seconds beyond the usual delay.</summary>
    const float ShortestStraggle = 5,
        LongestStraggle = 20;

    /// <summary>Signing in, and what rightly pays each time: ads and allowances, which the server counts down.</summary>
    static readonly int[] Repeatable = [10068, 10011, 10027, 10029, 10039];

    /// <summary>
    /// The surprise box's make-up chances, which a press spends outside the wallet: while days are still missed, a make-up
    /// sent again makes up the next one with a chance of its own.
    /// </summary>
    const string MakeUpChances = "make-up chances";

    readonly List<TransferRequest> unheard = [];
    bool isClear;

    /// <summary>When the last reply will have come, in seconds of real time.</summary>
    float? settlesAt;

    /// <summary>The same for the requests made away from a fight.</summary>
    float homeSettlesAt;

    public enum Kind
    {
        Sound,
        Slow,
        Broken,
    }

    public bool IsSound => kind == Kind.Sound;

    public bool IsBroken => kind == Kind.Broken;

    public HashSet<int> OpCodes { get; } = [];

    /// <summary>Seconds of real time until every reply to a request made away from a fight has come.</summary>
    public float AnswersFromHomeDueIn => homeSettlesAt - Clock.RealTime;

    FaultyTransport Requests => game.Network.Requests;

    /// <summary>Begins, or goes on after a restart or a clear spell.</summary>
    public void SetIn()
    {
        bool isAfresh = Requests.Mishap is null;
        (isClear, settlesAt) = (false, isAfresh ? null : settlesAt);
        if (isAfresh)
            homeSettlesAt = 0;
        Requests.Mishap = Befall;
        Requests.HoldUp = Straggle;
        Requests.OnUnheard = unheard.Add;
    }

    /// <summary>True once after the last reply has come, unless replies get lost: the game's books must be right then.</summary>
    public bool HasJustSettled()
    {
        if (kind == Kind.Broken || !(Clock.RealTime > settlesAt))
            return false;
        settlesAt = null;
        return true;
    }

    public void Clear()
    {
        (isClear, Requests.Latency, Requests.IsDown, game.Server.IsDiskFull) = (true, 0, false, false);
        game.Network.Socket.IsDown = game.Network.Socket.IsSilent = false;
    }

    /// <summary>Changes a little between two steps.</summary>
    public void Turn(Action<string> note)
    {
        if (kind != Kind.Sound && luck.Next(25) == 0)
            note($"replies take {Requests.Latency = MathF.Pow(luck.NextSingle(), 3) * LongestDelay:0.00} s");
        if (kind != Kind.Broken)
            return;
        var socket = game.Network.Socket;
        switch (luck.Next(400))
        {
            case < 3:
                note("the socket is cut");
                socket.Cut();
                break;
            case 3:
                note("the socket falls silent");
                socket.IsSilent = true;
                break;
            case 4:
                note("the servers go down");
                Requests.IsDown = socket.IsDown = true;
                socket.Cut();
                break;
            case 5 when !game.Server.IsDiskFull: // a sign-in elsewhere would find no room either
                note("the session ends");
                game.Server.EndSession(game.Run.UserId);
                break;
            case 6:
                note("the disk fills up");
                game.Server.IsDiskFull = true;
                break;
            case < 30:
                Requests.IsDown = socket.IsDown = socket.IsSilent = game.Server.IsDiskFull = false;
                break;
        }
    }

    /// <summary>Sends again what went unanswered, as a player would. It must not pay a second time for nothing.</summary>
    /// <returns>What has doubled.</returns>
    public string? RepeatUnheard()
    {
        TransferRequest[] requests = [.. unheard.Where(request => request.Body is not null)];
        unheard.Clear();
        foreach (var request in requests)
        {
            int opCode = OpCodeOf(request);
            if (Repeatable.Contains(opCode))
                continue;
            var before = Holdings();
            var reply = HttpTransport.Shared.Send(request).Result;
            if (IsRefused(reply, Refused.CannotAfford))
                ForgetRefusal(opCode, Refused.CannotAfford);
            var after = Holdings();
            var changes = before
                .Keys.Union(after.Keys)
                .ToDictionary(what => what, what => after.GetValueOrDefault(what) - before.GetValueOrDefault(what));
            if (changes.Values.All(change => change >= 0) && changes.Values.Any(change => change > 0))
                return $"Request {opCode} paid again: {string.Join(", ", changes.Where(change => change.Value > 0))}.";
            GiveBack(changes);
        }
        return null;
    }

    /// <summary>
    /// A repeat that spends again, as a revive for diamonds does, takes what the game does not know to be gone, and
    /// its next purchase of the same would be refused: the account gets it back.
    /// </summary>
    void GiveBack(Dictionary<string, int> changes)
    {
        var spent = changes.Where(change => change.Value < 0 && change.Key != MakeUpChances).ToList();
        if (spent.Count > 0)
            game.EditAccount(account =>
            {
                foreach (var (item, change) in spent)
                    account[int.Parse(item)] -= change;
            });
    }

    /// <summary>
    /// A repeat that spends again, as a revive for diamonds does, may find that the first copy has spent what the
    /// account held. Its refusal is the monkey's, not one of the game's, and must not be taken for a fault.
    /// </summary>
    void ForgetRefusal(int opCode, Refused code)
    {
        lock (game.LogLines)
        {
            int index = game.LogLines.FindLastIndex(line => line.EndsWith($"Request {opCode} refused: {code}"));
            if (index >= 0)
                game.LogLines.RemoveAt(index);
        }
    }

    static bool IsRefused(TransferReply reply, Refused code)
    {
        if (reply.Error is not null || reply.Bytes.Length == 0)
            return false;
        try
        {
            using var document = JsonDocument.Parse(reply.Bytes);
            return document.RootElement.TryGetProperty("opCode", out var opCode)
                && opCode.TryGetInt32(out int value)
                && value == (int)code;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public override string ToString() => $"{kind}".ToLowerInvariant();

    Fault? Befall(TransferRequest request)
    {
        if (request.Body is not null)
            OpCodes.Add(OpCodeOf(request));
        return kind == Kind.Broken && !isClear && luck.Next(RequestsPerMishap) == 0 ? (Fault)luck.Next(4) : null;
    }

    /// <summary>Also notes when its reply will have come, and whether it was asked for away from a fight.</summary>
    float Straggle(TransferRequest request)
    {
        float holdUp =
            kind != Kind.Broken || isClear || luck.Next(RequestsPerStraggler) != 0
                ? 0
                : ShortestStraggle + luck.NextSingle() * (LongestStraggle - ShortestStraggle);
        float comesAt = Clock.RealTime + Requests.Latency + holdUp + 0.1f;
        settlesAt = MathF.Max(settlesAt ?? 0, comesAt);
        if (!Monkey.IsInFight)
            homeSettlesAt = MathF.Max(homeSettlesAt, comesAt);
        return holdUp;
    }

    static int OpCodeOf(TransferRequest request) => int.Parse(request.Url.Split('/')[^1]);

    /// <summary>The wallet by item id, and the chances that a make-up spends.</summary>
    Dictionary<string, int> Holdings() =>
        game.ReadAccount(account =>
        {
            var held = account.Account.Wallet.ToDictionary(item => $"{item.Key}", item => item.Value);
            held[MakeUpChances] = account.Account.Surprise.Chances;
            return held;
        });
}
