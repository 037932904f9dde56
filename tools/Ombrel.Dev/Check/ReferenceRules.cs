/*
 * Tests that the content tables hold together: each recorded reference is looked up in the table,
 * sprite files or templates its kind stands for, repeated keys are reported, and Employ items are
 * followed through their drop tables. Check runs these three passes in that order and reports by
 * way of ContentCheck, while Exists and Resolves only answer yes or no.
 */
namespace Ombrel.Dev;

/// <summary>Whatever a cell points at exists, and no two rows share a key.</summary>
public sealed class ReferenceRules : IContentRules
{
    public void Check(ContentCheck check, ConfigTables tables)
    {
        foreach (var (kind, target, place) in check.References.Where(reference => !Exists(reference, tables)))
            check.Fail(place, $"there is no {kind} \"{target}\"");

        // Tables are found by reflection over public fields, so a new one is covered once it is
        // such a field and implements IKeyedConfig; OfType drops the rest, nulls included.
        foreach (
            var table in typeof(ConfigTables).GetFields().Select(field => field.GetValue(tables)).OfType<IKeyedConfig>()
        )
        foreach (var (key, place) in table.RepeatedKeys())
            check.Fail(place, $"a later row has the key {key} too and hides this one");

        check.Each(
            tables._itemConfig,
            "useType",
            item => Resolves(item.itemId, [], tables),
            "an Employ item needs a drop table of its own id that never leads back to it"
        );
    }

    static bool Exists(Reference reference, ConfigTables tables)
    {
        // The target must already be a whole number here, because int.Parse throws on anything
        // else.
        bool In<TRow>(KeyedConfig<TRow> table)
            where TRow : class => table.GetInfo(int.Parse(reference.Target)) != null;

        // Kinds without an arm of their own fall through to the template lookup, so a new table
        // kind needs an arm here.
        return reference.Kind switch
        {
            RefersTo.Text => In(tables._languageConfig),
            RefersTo.Item => In(tables._itemConfig),
            RefersTo.Entry => In(tables._entryConfig),
            RefersTo.Product => In(tables._payConfig),
            RefersTo.DropTable => In(tables._probabilityConfig),
            RefersTo.Enemy => In(tables._enemyConfig),
            RefersTo.Story => In(tables._storyConfig),
            RefersTo.Sprite => reference.Target == "UI_None" || SpriteFiles.Find(reference.Target) != null,
            _ => TemplateCatalog.Find(reference.Target) != null,
        };
    }

    /// <summary>
    /// The path holds the Employ items passed on the way down, and meeting one again means a loop:
    /// if 7 drops 8 and 8 drops 7, the path grows to [7, 8] and the second 7 fails. Each branch
    /// extends its own copy, so two sibling drops may share an item. Anything that is not an Employ
    /// item, a missing one included, ends the walk as resolved.
    /// </summary>
    static bool Resolves(int itemId, int[] path, ConfigTables tables) =>
        tables._itemConfig.GetInfo(itemId)?.useType != Enums.UseType.Employ
        || (
            !path.Contains(itemId)
            && tables._probabilityConfig.GetInfo(itemId) is { } drops
            && drops.content.itemList.All(drop => Resolves(drop.itemId, [.. path, itemId], tables))
        );
}
