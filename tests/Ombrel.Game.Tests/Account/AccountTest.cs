/*
 * Provides account tests with an engine whose calendar and disk live in memory and outlast a
 * single run. The constructor starts a runtime and loads empty tables; a test then fills tables,
 * lets time pass with Play, and can use Relaunch to see what survived on the disk. The Recorder
 * turns analytics calls into lines of text.
 */
namespace Ombrel.Game.Tests;

/// <summary>A bare engine with empty tables, which a test fills with just the rows that it is about.</summary>
public abstract class AccountTest : IDisposable
{
    protected readonly SimulatedCalendar Calendar = new();
    protected readonly MemoryStore Disk = new();

    Runtime runtime;

    protected AccountTest()
    {
        runtime = Start();
        Tables.Load(new Bundle());
    }

    /// <summary>
    /// These managers are looked up at each use and not kept in fields, so a test gets the current
    /// instance.
    /// </summary>
    protected static ConfigAssetsMgr Tables => ConfigAssetsMgr.Instance;
    protected static AppData Saved => AppData.Instance;
    protected static CurrencyMgr Wallet => CurrencyMgr.Instance;
    protected static PlayerDataMgr Profile => PlayerDataMgr.Instance;
    protected static EquipmentDataMgr Bag => EquipmentDataMgr.Instance;
    protected static PetDataMgr Pets => PetDataMgr.Instance;
    protected static ShopDataMgr Shop => ShopDataMgr.Instance;

    public virtual void Dispose() => runtime.Dispose();

    /// <summary>
    /// Replaces the rows the table had. initDict comes after the assignment so that it works on the
    /// new rows.
    /// </summary>
    protected static void Fill<TRow>(AbstractConfig<TRow> table, params IEnumerable<TRow> rows)
        where TRow : class
    {
        table.lists = [.. rows];
        table.initDict();
    }

    /// <summary>Switches analytics on; the list fills with lines such as "gold_change 5 25 Tag" and "gold=25".</summary>
    protected static List<string> RecordAnalytics()
    {
        var recorder = new Recorder();
        CommonParam.isOpenTAStatistics = true;
        Registry.Publish<IAnalyticsClient>(recorder);
        // The list is live and goes on growing as the test runs.
        return recorder.Lines;
    }

    protected void Play(float seconds)
    {
        // A part of a frame counts as a whole one: at 60 frames a second, 0.01 s is 0.6 frames and
        // runs one step, while zero runs none.
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
            runtime.Step();
    }

    /// <summary>Ends the run without saving the record, and starts another on the same disk.</summary>
    protected void Relaunch()
    {
        // The old run must end before the next one opens the same disk.
        runtime.Dispose();
        runtime = Start();
    }

    Runtime Start() => new(new Platform { Calendar = Calendar, DataFolder = Disk });

    sealed class Recorder : IAnalyticsClient
    {
        public readonly List<string> Lines = [];

        public void Start(string projectId, AnalyticsMode mode) { }

        public void SetSuperProperties(OrderedDictionary<string, object> properties) { }

        /// <summary>
        /// Keeps only the values, in the order in which the properties were added, so that order
        /// matters to the expected lines.
        /// </summary>
        public void Track(string eventName, OrderedDictionary<string, object> properties) =>
            Lines.Add($"{eventName} {string.Join(' ', properties.Values)}");

        public void TrackFirst(string eventName, OrderedDictionary<string, object> properties) =>
            Track(eventName, properties);

        /// <summary>
        /// The kind of update is left out of the line, and a null value leaves nothing after the
        /// equals sign.
        /// </summary>
        public void UserSet(TAStatisticsControl.UserSetType type, string key, object? value) =>
            Lines.Add($"{key}={value}");
    }
}
