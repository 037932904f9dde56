/*
 * Gathers the CSV sheets under the root into one bundle: authored tables first, then texts, then
 * the sheets derived from recipes, which read tables already added.
 */
namespace Ombrel.Pack;

/// <summary>The authored sheets. A table is tables/Name.csv, or every CSV in tables/Name/.</summary>
public sealed class ContentFolder(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    public Bundle ReadTables()
    {
        var bundle = new Bundle();
        var tables = Path.Combine(Root, "tables");
        foreach (var path in Files(tables))
        {
            // The first path part names the table, so tables/Item.csv and tables/Item/a.csv both
            // feed ItemConfig.
            var table = Path.GetRelativePath(tables, path).Split(Path.DirectorySeparatorChar)[0];
            bundle.Add(Path.GetFileNameWithoutExtension(table) + "Config", Read(path));
        }
        bundle.Assets[nameof(LanguageConfig)] = [.. Files(Path.Combine(Root, "texts")).Select(Read)];
        DerivedSheets.AddTo(bundle, recipe => Read(Path.Combine(Root, "recipes", recipe + ".csv")));
        return bundle;
    }

    /// <summary>
    /// Sorting by ordinal keeps the merge order independent of the file system and the machine's
    /// culture.
    /// </summary>
    static IEnumerable<string> Files(string folder) =>
        Directory.EnumerateFiles(folder, "*.csv", SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    Sheet Read(string path) =>
        Sheet.Parse("content/" + Path.GetRelativePath(Root, path).Replace('\\', '/'), File.ReadAllText(path));
}
