/*
 * Collects the asset names found in table cells into one-column sheets in a new bundle. From reads
 * the finished tables, StageColumn joins one column across the stage tables, and List filters the
 * names and adds the sheet. The tables bundle is only read, so derived rows must already be in it.
 */
namespace Ombrel.Pack;

/// <summary>The object-list bundle: the names of the maps, stage pictures and enemies that the tables use.</summary>
static class ObjectLists
{
    static readonly string[] StageTables = ["StageConfig", "DailyStageConfig", "BoxStageConfig"];

    public static Bundle From(Bundle tables)
    {
        var bundle = new Bundle();
        // Blank and repeated names are dropped: a, blank, b, a gives a and b. The row number is 0
        // because these lines come from no authored row.
        void List(string asset, IEnumerable<string> names) =>
            bundle.Add(
                asset,
                new(
                    asset,
                    ["name"],
                    [.. names.Where(name => name != "").Distinct().Select(name => new Sheet.Line(0, [name]))]
                )
            );
        IEnumerable<string> StageColumn(string column) =>
            StageTables.SelectMany(tables.Rows).Select(row => row.Text(column));

        List("MapItemListConfig", StageColumn(nameof(StageInfo.prefabName)));
        List(
            "ChapterIconConfig",
            [.. StageColumn(nameof(StageInfo.iconName)), .. StageColumn(nameof(StageInfo.challengeIconName))]
        );
        List("EnemyListConfig", tables.Rows(nameof(EnemyConfig)).Select(row => row.Text(nameof(EnemyInfo.name))));
        List("ActivityPanel", ["ActivityPanel"]);
        return bundle;
    }
}
