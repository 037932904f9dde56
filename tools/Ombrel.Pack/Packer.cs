using System.Text;

namespace Ombrel.Pack;

/// <summary>Turns the sheets into the two bundles and the text ids for the compiler.</summary>
public static class Packer
{
    public const string TextIdsFile = "Texts.g.cs";

    /// <summary>Versions count seconds from here, so a later pack outranks any copy already installed.</summary>
    static readonly DateTime VersionEpoch = new(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Leaves unchanged files alone, so nothing recompiles or is copied again without need.</summary>
    public static void Pack(Bundle tables, string outputFolder)
    {
        ConfigTables.From(tables); // a bad cell stops the build instead of the game
        Directory.CreateDirectory(outputFolder);

        var tablesPath = Path.Combine(outputFolder, Bundle.TablesFile);
        (string path, Bundle bundle)[] bundles =
        [
            (tablesPath, tables),
            (Path.Combine(outputFolder, Bundle.ObjectListsFile), ObjectLists.From(tables)),
        ];
        bool Unchanged(int version) =>
            bundles.All(file =>
            {
                file.bundle.Version = version;
                return Holds(file.path, file.bundle.ToBytes());
            });

        var previous = Bundle.TryOpen(tablesPath)?.Version ?? 0;
        if (!Unchanged(previous))
        {
            var version = Math.Max(previous + 1, (int)(DateTime.UtcNow - VersionEpoch).TotalSeconds);
            foreach (var (path, bundle) in bundles)
            {
                bundle.Version = version;
                File.WriteAllBytes(path, bundle.ToBytes());
            }
        }

        var textIdsPath = Path.Combine(outputFolder, TextIdsFile);
        var textIds = Encoding.UTF8.GetBytes(TextIds.Generate(tables.Assets[nameof(LanguageConfig)]));
        if (!Holds(textIdsPath, textIds))
            File.WriteAllBytes(textIdsPath, textIds);
    }

    static bool Holds(string path, byte[] bytes) => File.Exists(path) && File.ReadAllBytes(path).SequenceEqual(bytes);
}
