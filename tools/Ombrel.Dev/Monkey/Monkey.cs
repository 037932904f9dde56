namespace Ombrel.Dev;

/// <summary>
/// One life of a player without a plan, who presses whatever can be pressed while the network misbehaves. The seed
/// decides everything, so a fault can be played again.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    /// <summary>Steps from one proof that the game is not stuck to the next, on average.</summary>
    const int StepsPerCheckUp = 120;

    /// <summary>How many of the last moves a fault is reported with.</summary>
    const int TrailLength = 40;

    /// <summary>One life in so many has the test panel. It forges balances, so those are lives on a broken network.</summary>
    const int TestBuildEvery = 12;

    static readonly string[] Locales = ["en-US", "en-US", "zh-CN", "zh-TW", "ko-KR", "vi-VN"];

    readonly Random luck;
    readonly Pilot game;
    readonly Weather weather;
    readonly Queue<string> trail = new();
    readonly bool hasTestPanel;

    /// <param name="stage">The account's furthest. At 1 it is new and has the guide before it.</param>
    public Monkey(int seed, int stage)
    {
        luck = new(seed * 100 + stage);
        hasTestPanel = seed % TestBuildEvery == (int)Weather.Kind.Broken;
        game = Pilot.Start(
            new()
            {
                Seed = seed,
                Locale = Any(Locales),
                Settings = settings => (settings.IsOpenDebug, settings.IsOpenTest) = (true, hasTestPanel),
            }
        );
        game.HoldsCountdown = true;
        weather = new((Weather.Kind)(seed % 3), luck, game);
        game.FramePlayed += WatchPayouts;
        game.PassDays(luck.NextDouble() * 365);
        dayOfStart = Today;
        game.EditAccount(account => Endow(account, stage));
        AppData.Instance.isFirstPlayPPT = stage > 1;
    }

    public int StepsTaken { get; private set; }

    /// <summary>The ids of the dialogs and tips that have been on screen.</summary>
    public HashSet<Enum> PanelsSeen { get; } = [];

    /// <summary>The opcodes of the requests that the game has made.</summary>
    public IReadOnlySet<int> RequestsSeen => weather.OpCodes;

    /// <exception cref="PilotException">The game has a fault. The message ends with the last moves.</exception>
    public void Play(int steps)
    {
        try
        {
            weather.SetIn();
            for (; StepsTaken < steps; StepsTaken++)
            {
                weather.Turn(Note);
                Move();
                Dawdle();
                Watch();
                if (OneIn(StepsPerCheckUp))
                    CheckUp();
            }
            CheckUp();
            SignInAfresh();
            ReportPayouts();
        }
        catch (Exception fault)
        {
            throw new PilotException(
                $"{(fault is PilotException ? fault.Message : fault)}\n"
                    + $"At step {StepsTaken}, on a {weather} network, after:\n  {string.Join("\n  ", trail)}"
            );
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>Often too short for a reply or an animation, which is where faults hide.</summary>
    void Dawdle() =>
        game.Step(
            luck.Next(20) switch
            {
                < 7 => 0,
                < 14 => luck.Next(1, 8),
                < 19 => luck.Next(8, 30),
                _ => luck.Next(30, 100),
            }
        );

    void Note(string move)
    {
        trail.Enqueue($"{Clock.RealTime, 7:0.00}  {UIMgr.Current?.ReturnWindowsShowInfo()}  {move}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    bool OneIn(int cases) => luck.Next(cases) == 0;

    T Any<T>(IReadOnlyList<T> choices) => choices[luck.Next(choices.Count)];
}
