/*
 * Keeps each named file directly in one folder, checking the name before it becomes part of a
 * path.
 */
namespace Ombrel.Engine;

public sealed class FolderStore(string folder) : IFileStore
{
    public string Folder { get; } = folder;

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[]? Read(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        // The bytes go to a neighbouring file and are flushed before the rename, so a failed write
        // leaves the old content in place.
        string draft = PathOf(name) + ".new";
        using (var file = File.Create(draft))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, PathOf(name), overwrite: true);
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    string PathOf(string name) => Path.Combine(Folder, IFileStore.Checked(name));
}
