namespace Ombrel.Data;

/// <summary>Stages in play order, grouped into pages. Ids are clamped, so every id finds a row.</summary>
public sealed class StageConfig() : KeyedConfig<StageInfo>(row => new(row), info => info.stageId)
{
    Dictionary<int, List<StageInfo>> _Chapterdic = [];

    /// <summary>Told of every challenge entry that is left out.</summary>
    public static Action<string> LogError { get; set; } = _ => { };

    public override StageInfo? GetInfo(int sId) => base.GetInfo(Clamp(sId, Count));

    public StageInfo? GetInfo(int chapterId, int unitId) =>
        GetInfoList(chapterId) is { Count: > 0 } page ? page[Clamp(unitId, page.Count) - 1] : null;

    public List<StageInfo> GetInfoList(int chapterId) =>
        _Chapterdic.GetValueOrDefault(Clamp(chapterId, MaxChapterNum())) ?? [];

    public int MaxChapterNum() => _Chapterdic.Count;

    public int MaxStageNum() => Count;

    public override void initDict()
    {
        base.initDict();
        _Chapterdic = lists
            .GroupBy(info => info.chapterId)
            .ToDictionary(page => page.Key, page => page.OrderBy(info => info.unitId).ToList());
    }

    // Math.Clamp would throw on an empty table.
    static int Clamp(int id, int count) => id < 1 ? 1 : Math.Min(id, count);
}

public sealed class StageInfo(SheetRow row = default)
{
    public int stageId = row.Int();

    /// <summary>The stage's name.</summary>
    public int desId = row.TextId();

    public string decs = row.Note();
    public int startWaveId = row.Int();
    public int endWaveId = row.Int();
    public float hpGrowp = row.Percent();
    public float powerGrowp = row.Percent();
    public List<AwardClassInfo> passAward = row.Awards();
    public int goldMax = row.OptionalInt();
    public string iconName = row.Sprite();
    public string prefabName = row.Template();

    /// <summary>Size of the walled area, and 0 leaves that axis open.</summary>
    public int bounds_x = row.Int();
    public int bounds_z = row.Int();

    public List<ChallengeParam> challengeInfoList = [.. row.Records(ToChallenge).OfType<ChallengeParam>()];
    public List<AwardClassInfo> difficulityAward_1 = row.Awards();
    public List<AwardClassInfo> difficulityAward_2 = row.Awards();
    public List<AwardClassInfo> difficulityAward_3 = row.Awards();
    public string challengeIconName = row.Sprite();
    public string fogColor = row.Text();

    /// <summary>What the fight's supply boxes hold.</summary>
    public int boxProbabilityId = row.Id(RefersTo.DropTable);

    /// <summary>Weapons that join the level-up draw once this stage is reached.</summary>
    public List<int> newSkillList = row.IntsOrNone(",");

    public bool isHaveChallenge = row.Bool();

    /// <summary>The page that shows the stage.</summary>
    public int chapterId = row.Int();

    /// <summary>Order on the page.</summary>
    public int unitId = row.Int();

    /// <summary>Chest odds of a box stage.</summary>
    public int boxStageDropId = row.OptionalId(RefersTo.DropTable);

    /// <summary>Entries of the challenge list that lack their second number; they are left out.</summary>
    public int skippedChallenges = row.Records(IsShort, nameof(challengeInfoList)).Count(isShort => isShort);

    static bool IsShort(List<string> fields) => fields.Count < 2;

    static ChallengeParam? ToChallenge(List<string> fields)
    {
        if (!IsShort(fields))
            return new(fields.Int(0), fields.Int(1));
        StageConfig.LogError("数据错误！！！");
        return null;
    }
}
