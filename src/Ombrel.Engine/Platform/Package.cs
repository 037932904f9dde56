namespace Ombrel.Engine;

/// <summary>The files that ship beside the program. They never change, so any thread may read them.</summary>
public static class Package
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "package");

    /// <summary>The file's bytes; none when it does not exist.</summary>
    public static byte[]? Read(string path) =>
        Path.Combine(Folder, path) is var file && File.Exists(file) ? File.ReadAllBytes(file) : null;

    /// <summary>The full paths of the matching files anywhere below a folder such as "art", in a fixed order.</summary>
    public static IEnumerable<string> Files(string folder, string pattern) =>
        Path.Combine(Folder, folder) is var root && Directory.Exists(root)
            ? Directory.EnumerateFiles(root, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];
}
