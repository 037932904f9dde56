namespace Ombrel.Data;

/// <summary>The story lines of the normal stages.</summary>
public sealed class StoryConfig() : KeyedConfig<StoryInfo>(row => new(row), info => info.index)
{
    public List<StoryInfo> GetInfoList(int level) => [.. Rows.Where(info => info.chapterId == level)];
}

public sealed class StoryInfo(SheetRow row = default)
{
    public int index = row.Int();

    /// <summary>The stage whose fight plays the line.</summary>
    public int chapterId = row.Int();

    public Enums.StoryType type = row.Code<Enums.StoryType>();
    public int storyId = row.OptionalInt();
    public string des = row.Note();
    public int desId = row.TextId();

    /// <summary>Template of a right-hand speaker.</summary>
    public string prefabName = row.Template();

    /// <summary>Speaker place: 1 left, 2 right, otherwise the centre.</summary>
    public int objectId = row.Int();

    /// <summary>Real seconds before the first line of the moment.</summary>
    public float time_forward = row.Float();

    /// <summary>On the first line after the last boss: the prop left behind, when above 0.</summary>
    public int creatPropId = row.Int();
}
