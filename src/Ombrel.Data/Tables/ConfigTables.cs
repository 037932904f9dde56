/*
 * Gathers the game's tables in one object and fills them from a bundle. From builds a fresh
 * instance and calls Load, which runs Import once per field: it fetches the sheet's rows, hooks
 * the reference callback onto them, lets the table parse and index them, and only then assigns the
 * field. Loading puts new table objects into the fields instead of refilling the old ones, so a
 * table reference kept from before a load still shows the old rows. A new table needs both a field
 * and an Import line, or it stays empty.
 */
namespace Ombrel.Data;

/// <summary>Every table of the game. They are empty until a bundle is loaded.</summary>
public class ConfigTables
{
    /// <summary>
    /// The initialisers make the tables usable before any load, so lookups meet an empty table and
    /// not a null field.
    /// </summary>
    public EnemyConfig _enemyConfig = new();
    public WeaponSkillConfig _weaponSkillConfig = new();
    public AttributeSkillConfig _attributeSkillConfig = new();
    public LanguageConfig _languageConfig = new();
    public EquipmentConfig _equipmentConfig = new();
    public EquipmentGradeConfig _equipmentGradeConfig = new();
    public EntryConfig _entryConfig = new();
    public ShopDailyConfig _shopDailyConfig = new();
    public LevelConfig _levelConfig = new();
    public TalentConfig _talentConfig = new();
    public ItemConfig _itemConfig = new();
    public ProbabilityConfig _probabilityConfig = new();
    public OfflineConfig _offlineConfig = new();
    public StageRewardConfig _stageRewardConfig = new();
    public StageConfig _stageConfig = new();
    public WaveEnemyConfig _waveEnemyConfig = new();
    public PlayerConfig _playerConfig = new();
    public SevenRewardConfig _sevenRewardConfig = new();
    public SevenTaskConfig _sevenTaskConfig = new();
    public BoxConfig _boxConfig = new();
    public PayConfig _payConfig = new();
    public GoldBuyConfig _goldBuyConfig = new();
    public MonthConfig _monthConfig = new();
    public FoundationConfig _foundationConfig = new();
    public FirstGiftConfig _firstGiftConfig = new();
    public GiftConfig _giftConfig = new();
    /// <summary>
    /// Unlike the row tables, this one holds a single CommonInfo, which reads as zeros and empty
    /// values until its sheet is loaded.
    /// </summary>
    public CommonConfig _commonConfig = new();
    public SignInConfig _signInConfig = new();
    public AchievementConfig _achievementConfig = new();
    public DailyRewardConfig _dailyRewardConfig = new();
    public DailyTaskConfig _dailyTaskConfig = new();
    public PiggyBankConfig _piggyBankConfig = new();
    public StageGiftConfig _stageGiftConfig = new();
    public ActivityGiftConfig _activityGiftConfig = new();
    public CollectionConfig _collectionConfig = new();
    public TimeGiftConfig _timeGiftConfig = new();
    public ActivityExchangeConfig _activityExchangeConfig = new();
    public ActivityTaskConfig _activityTaskConfig = new();
    public HeroConfig _heroConfig = new();
    public HeroLevelConfig _heroLevelConfig = new();
    /// <summary>
    /// Shares its class with _stageRewardConfig but is filled from a different sheet, as are the
    /// daily and box stage tables that reuse StageConfig.
    /// </summary>
    public StageRewardConfig _dailyStageRewardConfig = new();
    public StageConfig _dailyStageConfig = new();
    public StoryConfig _storyConfig = new();
    public SkillCollectConfig _skillCollectConfig = new();
    public StageConfig _boxStageConfig = new();
    public BoxStageRewardConfig _boxStageRewardConfig = new();
    public PetBoxConfig _petBoxConfig = new();
    public PetConfig _petConfig = new();
    public PetSkillConfig _petSkillConfig = new();
    public PetNormalAttConfig _petNormalAttConfig = new();
    public PetSpecialAttConfig _petSpecialAttConfig = new();
    public PetLevelConfig _petLevelConfig = new();
    public SurprisedBoxConfig _surprisedBoxConfig = new();
    public OpenRewardConfig _openRewardConfig = new();
    public TurntableConfig _turntableConfig = new();
    public VIPLevelConfig vipLevelConfig = new();
    public PayRankingConfig payRankingConfig = new();

    /// <summary>The tables that the build put beside the running program.</summary>
    public static ConfigTables Packaged() => From(Bundle.Open(Bundle.PackagedPath(Bundle.TablesFile)));

    /// <summary>
    /// Loads into a new instance, so when a cell fails to parse the exception leaves before the
    /// caller receives a half-filled set.
    /// </summary>
    public static ConfigTables From(Bundle bundle, Action<Reference>? onReference = null)
    {
        var tables = new ConfigTables();
        tables.Load(bundle, onReference);
        return tables;
    }

    /// <summary>
    /// Ask again after a load: resetting the constants puts a new CommonInfo in place, and one
    /// fetched earlier keeps its old values.
    /// </summary>
    public CommonInfo GetCommonParam() => _commonConfig.m_Info;

    /// <summary>Replaces every table; one that the bundle lacks is left empty.</summary>
    /// <exception cref="SheetException">A cell is missing or does not parse.</exception>
    public void Load(Bundle bundle, Action<Reference>? onReference = null)
    {
        // The sheet name defaults to the class name of the table, so renaming a config class also
        // changes which sheet it reads. Pass asset when several fields share one class.
        void Import<T>(out T table, string? asset = null)
            where T : AbstractConfig, new()
        {
            // Parsing goes into a separate object, so a failure leaves this field on its previous
            // table; fields imported earlier in the same Load have already changed.
            var loaded = new T();
            // The callback must be on the row before reset parses it, because references are
            // reported while the row's fields are being read. Rows are structs, so the with
            // expression makes a changed copy.
            loaded.reset(bundle.Rows(asset ?? typeof(T).Name).Select(row => row with { OnReference = onReference }));
            table = loaded;
        }

        // T is inferred from the field's type: this line creates an EnemyConfig and asks the
        // bundle for "EnemyConfig".
        Import(out _enemyConfig);
        Import(out _weaponSkillConfig);
        Import(out _attributeSkillConfig);
        Import(out _languageConfig);
        Import(out _equipmentConfig);
        Import(out _equipmentGradeConfig);
        Import(out _entryConfig);
        Import(out _shopDailyConfig);
        Import(out _levelConfig);
        Import(out _talentConfig);
        Import(out _itemConfig);
        Import(out _probabilityConfig);
        Import(out _offlineConfig);
        Import(out _stageRewardConfig);
        // Takes the default name "StageConfig"; the two other StageConfig fields below must name
        // their own sheets.
        Import(out _stageConfig);
        Import(out _waveEnemyConfig);
        Import(out _playerConfig);
        Import(out _sevenRewardConfig);
        Import(out _sevenTaskConfig);
        Import(out _boxConfig);
        Import(out _payConfig);
        Import(out _goldBuyConfig);
        Import(out _monthConfig);
        Import(out _foundationConfig);
        Import(out _firstGiftConfig);
        Import(out _giftConfig);
        Import(out _commonConfig);
        Import(out _signInConfig);
        Import(out _achievementConfig);
        Import(out _dailyRewardConfig);
        Import(out _dailyTaskConfig);
        Import(out _piggyBankConfig);
        Import(out _stageGiftConfig);
        Import(out _activityGiftConfig);
        Import(out _collectionConfig);
        Import(out _timeGiftConfig);
        Import(out _activityExchangeConfig);
        Import(out _activityTaskConfig);
        Import(out _heroConfig);
        Import(out _heroLevelConfig);
        // Without the explicit name this would read "StageRewardConfig" again and hold the normal
        // stages' rewards.
        Import(out _dailyStageRewardConfig, "DailyStageRewardConfig");
        Import(out _dailyStageConfig, "DailyStageConfig");
        Import(out _storyConfig);
        Import(out _skillCollectConfig);
        // BoxStageConfig is only a sheet name, with StageConfig as its class. The box rewards on
        // the next line have a class of their own, so the default name fits them.
        Import(out _boxStageConfig, "BoxStageConfig");
        Import(out _boxStageRewardConfig);
        Import(out _petBoxConfig);
        Import(out _petConfig);
        Import(out _petSkillConfig);
        Import(out _petNormalAttConfig);
        Import(out _petSpecialAttConfig);
        Import(out _petLevelConfig);
        Import(out _surprisedBoxConfig);
        Import(out _openRewardConfig);
        Import(out _turntableConfig);
        Import(out vipLevelConfig);
        Import(out payRankingConfig);
    }
}
