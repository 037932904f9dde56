namespace Ombrel.Data;

/// <summary>The grades of each hero.</summary>
public sealed class HeroConfig()
    : GroupedConfig<int, HeroInfo>(row => new(row), info => info.heroId, info => info.heroGrade)
{
    public HeroInfo? GetInfo(int heroId, int gradeId) => Nearest(heroId, gradeId);

    public List<int> GetHeroIdList() => [.. Keys];
}

public sealed class HeroInfo(SheetRow row = default)
{
    public int index = row.OptionalInt();
    public int heroId = row.Int();
    public int heroGrade = row.Int();
    public int levelLimit = row.Int();
    public int pieceId = row.ItemId();

    /// <summary>Pieces to reach this grade, or on the first to unlock the hero.</summary>
    public int costNum = row.Int();

    public List<int> skillList = row.IdsOrNone(RefersTo.Entry, "/");

    /// <summary>Head, hand and back dresses. Only the first grade's are used.</summary>
    public List<int> dressList_01 = row.Ids(RefersTo.Item, "/");
    public List<int> dressList_02 = row.Ids(RefersTo.Item, "/");
    public List<int> dressList_03 = row.Ids(RefersTo.Item, "/");

    public int itemId = row.ItemId();
}
