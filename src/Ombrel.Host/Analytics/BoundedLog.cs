using System.Text;

namespace Ombrel.Host;

/// <summary>Lines appended to a file. When it is full it replaces the one before it, so two files bound the whole.</summary>
public sealed class BoundedLog(string path, long maxBytes) : IDisposable
{
    readonly Lock writing = new();
    FileStream? file;

    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (writing)
        {
            file ??= Open();
            if (file.Length + bytes.Length > maxBytes)
            {
                Dispose();
                File.Move(path, Path.ChangeExtension(path, ".old" + Path.GetExtension(path)), overwrite: true);
                file = Open();
            }
            file.Write(bytes);
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    // Unbuffered, so that a line is in the file even if the process dies right after it.
    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
