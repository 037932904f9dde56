using System.IO.Compression;
using System.Security.Cryptography;

namespace Ombrel.Data;

/// <summary>
/// Named assets in one file, each made of sheets. Layout: "TSR1", the content version, a SHA-256 of
/// the body, and the deflated body.
/// </summary>
public sealed class Bundle
{
    public const string TablesFile = "config.tessera";
    public const string ObjectListsFile = "prefabconfig.tessera";

    const int VersionAt = 4;
    const int HashAt = VersionAt + sizeof(int);
    const int BodyAt = HashAt + SHA256.HashSizeInBytes;
    static ReadOnlySpan<byte> Magic => "TSR1"u8;

    /// <summary>Rises whenever the packed content changes.</summary>
    public int Version { get; set; }

    public Dictionary<string, List<Sheet>> Assets { get; } = [];

    /// <summary>Where the build puts the built-in copy of a bundle.</summary>
    public static string PackagedPath(string file) => Path.Combine(AppContext.BaseDirectory, "package", file);

    public static Bundle Open(string path) => FromBytes(File.ReadAllBytes(path));

    /// <summary>Null when the file is missing, unreadable or damaged.</summary>
    public static Bundle? TryOpen(string path)
    {
        try
        {
            return Open(path);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole, undamaged bundle.</exception>
    public static Bundle FromBytes(byte[] bytes)
    {
        if (!IsIntact(bytes))
            throw new InvalidDataException("The bundle is damaged.");

        var body = new MemoryStream(bytes, BodyAt, bytes.Length - BodyAt);
        using var reader = new BinaryReader(new BufferedStream(new DeflateStream(body, CompressionMode.Decompress)));
        List<T> Many<T>(Func<T> read) => [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => read())];
        string[] Cells() => [.. Many(reader.ReadString)];
        Sheet ReadSheet() => new(reader.ReadString(), Cells(), Many(() => new Sheet.Line(reader.ReadInt32(), Cells())));

        var bundle = new Bundle { Version = BitConverter.ToInt32(bytes, VersionAt) };
        try
        {
            for (var count = reader.ReadInt32(); count > 0; count--)
                bundle.Assets[reader.ReadString()] = Many(ReadSheet);
        }
        catch (Exception error) when (error is IOException or ArgumentException or FormatException)
        {
            // Sealed as whole, yet not laid out as this build reads bundles.
            throw new InvalidDataException("The bundle cannot be read.", error);
        }
        return bundle;
    }

    public static bool IsIntact(ReadOnlySpan<byte> bytes) =>
        bytes.Length > BodyAt
        && bytes.StartsWith(Magic)
        && bytes[HashAt..BodyAt].SequenceEqual(SHA256.HashData(bytes[BodyAt..]));

    public byte[] ToBytes()
    {
        var body = new MemoryStream();
        using (var writer = new BinaryWriter(new DeflateStream(body, CompressionLevel.Optimal)))
        {
            void Many<T>(IReadOnlyCollection<T> items, Action<T> write)
            {
                writer.Write(items.Count);
                foreach (var item in items)
                    write(item);
            }
            void WriteLine(Sheet.Line line)
            {
                writer.Write(line.Number);
                Many(line.Cells, writer.Write);
            }
            void WriteSheet(Sheet sheet)
            {
                writer.Write(sheet.Source);
                Many(sheet.Header, writer.Write);
                Many(sheet.Lines, WriteLine);
            }

            writer.Write(Assets.Count);
            foreach (var (name, sheets) in Assets)
            {
                writer.Write(name);
                Many(sheets, WriteSheet);
            }
        }
        var packed = body.ToArray();
        return [.. Magic, .. BitConverter.GetBytes(Version), .. SHA256.HashData(packed), .. packed];
    }

    public void Add(string asset, Sheet sheet) => Assets[asset] = [.. Assets.GetValueOrDefault(asset, []), sheet];

    /// <summary>The rows of all the sheets of an asset; none when the bundle lacks it.</summary>
    public IEnumerable<SheetRow> Rows(string asset) =>
        Assets.GetValueOrDefault(asset, []).SelectMany(sheet => sheet.Rows);
}
