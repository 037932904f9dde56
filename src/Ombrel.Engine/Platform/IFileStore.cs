namespace Ombrel.Engine;

/// <summary>A flat folder of files. A name that is more than a plain file name is refused with an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    bool Exists(string name);

    /// <summary>The file's bytes; none when it does not exist.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file whole or not at all.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    void Delete(string name);

    static bool IsPlainName(string name) =>
        name is not ("" or "." or "..") && !name.Any(c => c is '/' or '\\' or ':' || char.IsControl(c));

    protected static string Checked(string name) =>
        IsPlainName(name) ? name : throw new IOException($"\"{name}\" is not a plain file name.");
}
