namespace Ombrel.Game;

/// <summary>
/// The run's tables and named lists. It starts from the built-in bundles, so there is always something to read;
/// <see cref="LoadAssets"/> replaces them with the up-to-date ones of the data folder.
/// </summary>
public sealed partial class ConfigAssetsMgr : ConfigTables
{
    /// <summary>A font is known by its language tag.</summary>
    public sealed record FontInfo(Enums.LanguageType type, string font);

    static readonly Bundle BuiltInTables = OpenBuiltIn(Bundle.TablesFile);
    static readonly Bundle BuiltInObjectLists = OpenBuiltIn(Bundle.ObjectListsFile);

    public VirtualModeListConfig _mapItemListConfig = new();
    public VirtualModeListConfig _chapterIconConfig = new();
    public VirtualModeListConfig _enemyListConfig = new();
    public Template? activityPrefab;

    public readonly VirtualModeListConfig _skillSpriteConfig = new();
    public readonly VirtualModeListConfig _equipmentSpriteConfig = new();
    public readonly VirtualModeListConfig _talentSpriteConfig = new();
    public readonly VirtualModeListConfig itemSpriteConfig = new();
    public readonly VirtualModeListConfig itemPrefabConfig = new();
    public readonly VirtualModeListConfig _storyPrefabConfig = new();
    public readonly VirtualModeListConfig _petSkillIconConfig = new();

    public readonly List<FontInfo> fontList =
    [
        new(Enums.LanguageType.Chinese, "zh-Hans"),
        new(Enums.LanguageType.English, "en"),
        new(Enums.LanguageType.TraditionalChinese, "zh-Hant"),
        new(Enums.LanguageType.Korean, "ko"),
        new(Enums.LanguageType.Vietnamese, "vi"),
    ];

    ConfigAssetsMgr() => LoadBuiltIn();

    /// <summary>
    /// The tables tell the game's log of what they lack, whichever run reads them. Tables read by a tool outside any
    /// run have no log to tell.
    /// </summary>
    [System.Runtime.CompilerServices.ModuleInitializer]
    internal static void LogTables()
    {
        TurntableConfig.Log = Debugger.Log;
        StageConfig.LogError = line =>
        {
            if (Runtime.IsRunning)
                Debugger.LogError(line);
        };
    }

    public static ConfigAssetsMgr Instance => Registry.Get(static () => new ConfigAssetsMgr());

    /// <summary>The content version that ships with the app. The build raises it whenever the content changes.</summary>
    public static int BuiltInVersion => BuiltInTables.Version;

    /// <summary>Runs routines and delayed calls that have to survive a change of scene.</summary>
    public Component Host => Registry.Persistent<RoutineHost>(nameof(ConfigAssetsMgr));

    void LoadBuiltIn()
    {
        Load(BuiltInTables);
        LoadObjectLists(BuiltInObjectLists);
    }

    void LoadObjectLists(Bundle bundle)
    {
        List<string> Names(string asset) => [.. bundle.Rows(asset).Select(row => row.Text("name"))];

        _mapItemListConfig = new(Names("MapItemListConfig"));
        _chapterIconConfig = new(Names("ChapterIconConfig"));
        _enemyListConfig = new(Names("EnemyListConfig"));
        activityPrefab = Names("ActivityPanel").Select(TemplateCatalog.Find).FirstOrDefault();
    }

    static Bundle OpenBuiltIn(string file) => Bundle.TryOpen(Bundle.PackagedPath(file)) ?? new();

    sealed class RoutineHost : Component;
}
