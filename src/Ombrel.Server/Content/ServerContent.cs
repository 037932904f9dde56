/*
 * Loads a package folder into tables, sheets, bundles and notices. Callers go through Shared,
 * which loads a folder on first use and then hands out the same instance; the constructor is
 * private so that none bypasses this.
 */
using System.Collections.Concurrent;

namespace Ombrel.Server;

/// <summary>The package as the server uses it. It never changes, so the servers of one process share it.</summary>
sealed class ServerContent
{
    static readonly ConcurrentDictionary<string, Lazy<ServerContent>> Loaded = new();

    ServerContent(string packageFolder)
    {
        string[] bundles = [Bundle.TablesFile, Bundle.ObjectListsFile];
        // The bytes kept here for clients are also the ones that the server's tables are parsed
        // from, so both work from the same data.
        Bundles = bundles.ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(packageFolder, name)));
        var tables = Bundle.FromBytes(Bundles[Bundle.TablesFile]);
        Version = tables.Version;
        Tables = ConfigTables.From(tables);

        var folder = Path.Combine(packageFolder, "server");
        Sheets = new ServerSheets(folder);
        Notices = Directory
            .GetFiles(Path.Combine(folder, "notices"))
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
    }

    public int Version { get; }
    public ConfigTables Tables { get; }
    public ServerSheets Sheets { get; }
    public IReadOnlyDictionary<string, byte[]> Bundles { get; }
    public IReadOnlyDictionary<string, byte[]> Notices { get; }

    public static ServerContent Shared(string packageFolder)
    {
        try
        {
            // The full path makes different spellings of a folder share one entry. GetOrAdd may
            // run its factory twice in a race, but only the stored Lazy is asked for its value, so
            // loading happens once. A failed load is remembered as well and fails again without a
            // new read.
            return Loaded.GetOrAdd(Path.GetFullPath(packageFolder), folder => new(() => new(folder))).Value;
        }
        catch (Exception error)
            when (error is IOException or InvalidDataException or FormatException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"The game's content cannot be loaded: {error.Message}", error);
        }
    }
}
