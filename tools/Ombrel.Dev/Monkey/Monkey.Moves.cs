using System.Text.RegularExpressions;
using Ombrel.Server;

namespace Ombrel.Dev;

partial class Monkey
{
    static readonly string[] Scribbles = ["LANTERN", "lantern ", "x", "0", "{x}<b>\"\\", "灯笼🏮", new('W', 300)];

    /// <summary>How often each button has been pressed, by its path. The rarely pressed ones are preferred.</summary>
    readonly Dictionary<string, int> presses = [];

    /// <summary>For a while it stays on its tab and out of fights, which takes it deeper into the dialogs there.</summary>
    bool isLingering;

    internal static bool IsInFight => UIMgr.Current is { } ui && ui.GetNewUIWindow(UIWindowID.Playing)!.Object.Active;

    static bool IsFightRunning => IsInFight && GameManager.IsPlaying && Clock.Scale > 0;

    void Move()
    {
        if (IsFightRunning && weather.AnswersFromHomeDueIn > 0 && OneIn(4) && game.CanTap("Btn_OnPauseDlgClick"))
        {
            PauseForAnswers();
            return;
        }
        if (IsFightRunning && !OneIn(6))
        {
            Fight();
            return;
        }
        LetGo();
        if (Host.SdkSheet.Current is Host.AdSheet && !OneIn(3))
        {
            Note("the ad is watched");
            game.WatchAd();
            return;
        }
        if (Shop())
            return;
        if (Pilot.AllShown<TextInput>().Count > 0 && OneIn(3))
            game.Type(Any(Scribbles));
        switch (luck.Next(1000))
        {
            case < 2:
                Restart();
                break;
            case < 5:
                double days = Any([0.1, 0.5, 1, 1, 3, 8, 32, 100]);
                Note($"{days} days pass");
                game.PassDays(days);
                break;
            case < 8:
                Note("the window is minimised");
                App.PauseChanged.Raise(true);
                App.PauseChanged.Raise(false);
                break;
            case < 11:
                float away = Any([0.05f, 0.5f, 3, 20]);
                Note($"the window loses the focus for {away} s");
                App.FocusChanged.Raise(false);
                game.Pass(away);
                App.FocusChanged.Raise(true);
                break;
            case < 20:
                Note("keys");
                game.Type(Any(Scribbles));
                game.Press(Any(Enum.GetValues<Key>()));
                break;
            case < 32:
                HoldSomething();
                break;
            case < 42:
                var over = AnyPoint();
                float notches = luck.Next(-6, 7);
                Note($"the wheel turns {notches} over {Canvas.HitTest(over)}");
                game.Scroll(over, notches);
                break;
            case < 90:
                Note("drag");
                game.Drag(AnyPoint(), AnyPoint(), luck.Next(1, 10));
                break;
            case < 150:
                var point = AnyPoint();
                Note($"tap on {Canvas.HitTest(point)}");
                game.TapAt(point);
                break;
            case >= 994 when IsRegenerating() || IsOneStartAboveMost():
                AwaitStamina();
                break;
            default:
                PressSomething();
                break;
        }
    }

    /// <summary>Mostly steers. Now and then it hastens what would take minutes to come by itself.</summary>
    void Fight()
    {
        var (hero, director) = (Player.Instance, EnemySpawnerMgr.Instance);
        switch (hero.isDie ? -1 : luck.Next(100))
        {
            case 0 or 1 or 2 or 3:
                Note("experience");
                hero.AddExperienceValue(hero.nextLevelUpExperienceValue * luck.Next(1, 4));
                break;
            case 4:
                Note("a treasure box");
                UIMgr.Instance.ShowDlg(UIDlgId.RunHorseLamp, Game.Params.Factory.Create(Any([1, 3, 5])));
                break;
            case 5 or 6:
                Note("a fatal blow");
                hero.CutHp(100 * hero.m_Struct.GetTotalHp(), null, false);
                break;
            case 14 when director.timer > 10 && GameInsideData.Instance.curStageType == Enums.StageType.Normal:
                Note("the secret shop");
                UIMgr.Instance.ShowDlg(
                    UIDlgId.SecretShop,
                    Game.Params.Factory.Create(GameInsideData.Instance.curChapterId)
                );
                break;
            case 15:
                Note("the fight runs on until it has been saved");
                if (!game.Within(FirstSave, () => !IsFightRunning || IsFightSaved) || !IsFightRunning)
                    break;
                Note("the game is ended in a fight that it has saved");
                Restart();
                break;
            case 7:
                Note("a quick win");
                director.FastPass();
                break;
            case 8 or 9 or 10 when director.isBossTime:
                Note("the bosses fall");
                director.OnBossClear();
                break;
            case 11
            or 12
            or 13 when director is { isBossTime: false, spawnerState: EnemySpawnerMgr.SpawnerState.Keeping }:
                Note("a later wave");
                game.SkipToWave(Math.Min(director.curWave + luck.Next(1, 12), Pilot.Waves.Count));
                break;
            default:
                game.Steer(AnyPoint() - Canvas.Area.Centre);
                break;
        }
    }

    /// <summary>Seconds of fight time, and a little more, until a fight is first saved.</summary>
    const float FirstSave = 12;

    static bool IsFightSaved => AppData.Instance.gameInsideData.Length > 0;

    static CommonInfo Common => ConfigAssetsMgr.Instance.GetCommonParam();

    /// <summary>At home, with stamina below its maximum here and on the server, so that a wait brings points back.</summary>
    bool IsRegenerating() =>
        UIMgr.Current is not null
        && !IsInFight
        && !PowMgr.Instance.IsFullPower()
        && game.ReadAccount(server => server[ItemId.Stamina] < Common.maxStrength);

    /// <summary>At a quiet home, where the price of a start would take stamina below its maximum.</summary>
    bool IsOneStartAboveMost() =>
        UIMgr.Current?.IsHaveDlgOrTip() == false
        && !IsInFight
        && PowMgr.Instance.GetNowPow() - Common.playGamePowPay is >= 0 and var after
        && after < Common.maxStrength
        && (game.CanTap("Btn_OnStartGameClick") || game.CanTap("TabLevel"));

    /// <summary>
    /// Stays at home with nothing pressed while points of stamina regenerate, and stops a little before or after the
    /// server's next point, where a countdown that runs early or late here shows against the server's. Stamina at its
    /// maximum is first spent on a fight, which is left from its pause.
    /// </summary>
    void AwaitStamina()
    {
        if (!IsRegenerating())
        {
            Note("a fight started to spend stamina, and left");
            // What was pressed before may still open a dialog over the tabs, as the VIP ladder does with its answer.
            if (!game.CanTap("Btn_OnStartGameClick") && game.CanTap("TabLevel"))
                game.Tap("TabLevel");
            if (!game.Within(1, () => game.CanTap("Btn_OnStartGameClick")))
                return;
            game.Tap("Btn_OnStartGameClick");
            if (!game.Within(30, () => IsFightRunning && game.CanTap("Btn_OnPauseDlgClick")))
                return;
            game.Tap("Btn_OnPauseDlgClick");
            if (!game.Within(1, () => game.CanTap("Btn_OnReturnMainClick")))
                return;
            game.Tap("Btn_OnReturnMainClick");
            if (!game.Within(10, () => !IsInFight && IsRegenerating()))
                return;
        }
        int step = Common.strengthRecoverTime;
        var (points, off) = (luck.Next(1, 4), luck.Next(5, 40) * (OneIn(2) ? -1 : 1));
        long since = game.ReadAccount(server => server.Account.StaminaSince);
        long due = since + ((points + (off < 0 ? 1 : 0)) * step + off) * 1000L;
        double seconds = (due - game.Calendar.GetUtcNow().ToUnixTimeMilliseconds()) / 1000.0;
        Note($"{seconds:0} s at home for {points} points of stamina, {off} s off a point");
        game.Pass((float)seconds);
    }

    /// <summary>Lets what was asked at home be answered over the paused fight, where its panels must work as well.</summary>
    void PauseForAnswers()
    {
        Note("a pause until the answers from home have come");
        game.Tap("Btn_OnPauseDlgClick");
        game.Pass(weather.AnswersFromHomeDueIn + 0.1f);
    }

    /// <summary>Presses a button that can be reached, sometimes twice.</summary>
    void PressSomething()
    {
        isLingering ^= OneIn(isLingering ? 150 : 100);
        bool isHurrying = !IsInFight && weather.AnswersFromHomeDueIn > 0 && OneIn(2);
        if (Choose(isHurrying ? Haste : Reluctance) is not { } spot)
            return;
        game.TapAt(spot);
        if (!OneIn(6))
            return;
        game.Step(luck.Next(10));
        Note("again");
        game.TapAt(spot);
    }

    /// <summary>A finger that rests on a button, and may slip a little before it lets go.</summary>
    void HoldSomething()
    {
        if (Choose(Reluctance) is not { } spot)
            return;
        float seconds = Any([0.4f, 1, 2.5f]);
        Note($"held for {seconds} s");
        game.Hold(spot);
        game.Pass(seconds);
        if (OneIn(3))
            game.Hold(spot + new Vector2(luck.Next(-40, 41), luck.Next(-40, 41)));
        game.Release();
    }

    double Reluctance(Control control) =>
        isLingering && Departure().IsMatch(control.Object.Name)
            ? double.MaxValue
            : (presses.GetValueOrDefault($"{control.Object}") * luck.NextDouble()) + (2 * luck.NextDouble());

    /// <summary>Out of the dialogs and into a fight, as a player who does not wait for the answer.</summary>
    double Haste(Control control) =>
        (WayOut().IsMatch(control.Object.Name) || Departure().IsMatch(control.Object.Name) ? 0 : 1) + luck.NextDouble();

    /// <summary>Where to press the reachable button of the lowest rank.</summary>
    Vector2? Choose(Func<Control, double> rank)
    {
        var reachable = ControlsInReach();
        if (reachable.Count == 0)
            return null;
        var (control, spot) = reachable.MinBy(found => rank(found.Control));
        string path = $"{control.Object}";
        presses[path] = presses.GetValueOrDefault(path) + 1;
        Note(path);
        return spot;
    }

    /// <summary>Unlike a pilot, a monkey also goes for buttons that are still popping in.</summary>
    List<(Control Control, Vector2 Spot)> ControlsInReach()
    {
        var targets = new DrawList().CollectTargets().Items.ToArray();
        List<(Control, Vector2)> found = [];
        foreach (var target in targets)
        {
            var spot = target.Area.Intersect(target.Clip).At(new(luck.NextSingle(), luck.NextSingle()));
            if (
                Array.FindLast(targets, above => above.Contains(spot)).Graphic == target.Graphic
                && target.Graphic.Object.FindAbove<Control>() is { IsUsable: true } control
            )
                found.Add((control, spot));
        }
        return found;
    }

    void LetGo()
    {
        if (Pointer.Held)
            game.Release();
    }

    Vector2 AnyPoint() => Canvas.Area.At(new(luck.NextSingle(), luck.NextSingle()));

    [GeneratedRegex("^Tab(Shop|Equipment|Level|Talent|Challenge)$|^Btn_OnStart.*(Game|Stage)Click$")]
    private static partial Regex Departure();
}
