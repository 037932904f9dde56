using static Ombrel.Data.Enums;

namespace Ombrel.Dev;

/// <summary>A new account played through, by a player who pays nothing and watches no ad but the guide's.</summary>
public sealed class Campaign(Pilot game, int seed)
{
    public const int MostDays = 14;

    /// <summary>The stages from which the other kinds of fight are tried, once a day until one is won.</summary>
    static readonly (StageType Type, int Stage)[] SideFights =
    [
        (StageType.BoxStage, 5),
        (StageType.Challenge_One, 7),
        (StageType.DailyChallenge, 10),
    ];

    readonly Errands errands = new(game);
    readonly List<FightRecord> fights = [];
    int day = 1;

    /// <summary>Each fight as it ends, until all is won or the days have run out.</summary>
    public IEnumerable<FightRecord> Play()
    {
        game.BeginAsNewPlayer();
        while (game.IsFightShown || StartNextFight())
        {
            fights.Add(new Bout(game, seed, day).Play());
            yield return fights[^1];
            game.FollowGuide();
        }
        if (game.Drift() is [var drift, ..])
            throw game.Stuck(drift);
    }

    bool StartNextFight()
    {
        for (; day <= MostDays; Sleep())
        {
            errands.Run();
            var open = Unfinished().ToList();
            if (open.Count == 0)
                return false;
            if (open.Where(MayStart).ToList() is [var type, ..])
            {
                Start(type);
                return true;
            }
        }
        return false;
    }

    IEnumerable<StageType> Unfinished()
    {
        var reached = PlayerDataMgr.Instance.curChapterId;
        foreach (var (type, stage) in SideFights)
            if (reached >= stage && !fights.Exists(fight => fight.Won && fight.Type == type))
                yield return type;
        if (!fights.Exists(fight => fight is { Won: true, Type: StageType.Normal } && fight.Stage == reached))
            yield return StageType.Normal;
    }

    bool MayStart(StageType type)
    {
        var rules = ConfigAssetsMgr.Instance.GetCommonParam();
        return type == StageType.Normal
            ? PowMgr.Instance.hasEnoughPow(rules.playGamePowPay)
            : !fights.Exists(fight => fight.Day == day && fight.Type == type)
                && (type != StageType.DailyChallenge || PowMgr.Instance.hasEnoughPow(rules.dailyFirePowNum));
    }

    void Start(StageType type)
    {
        game.StartFromHome(type);
        if (type == StageType.Normal && GameInsideData.Instance.curChapterId != PlayerDataMgr.Instance.curChapterId)
            throw game.Stuck("The chapter page did not offer the furthest stage.");
    }

    void Sleep()
    {
        day++;
        game.PassDays(1);
        game.Restart();
        game.SignIn();
        game.FollowGuide();
    }
}
