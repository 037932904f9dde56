using System.Text;

namespace Ombrel.Host;

/// <summary>The folder that holds everything a run keeps, locked against a second copy of the game.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "ombrel.lock";
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    readonly FileStream folderLock;

    DataFolder(string root, FileStream folderLock) => (Root, this.folderLock) = (root, folderLock);

    /// <summary>Where the game keeps its data unless told otherwise.</summary>
    public static string DefaultRoot =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Ombrel"
        );

    public string Root { get; }

    /// <summary>Creates the folder when it is new. The lock ends with the process, however that ends.</summary>
    /// <exception cref="StartUpException">The folder cannot be written, or another copy holds it.</exception>
    public static DataFolder Open(string path)
    {
        var root = Path.GetFullPath(path);
        var lockPath = Path.Combine(root, LockName);
        try
        {
            Directory.CreateDirectory(root);
            var probe = Path.Combine(root, Path.GetRandomFileName());
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw Unwritable(root, error);
        }

        try
        {
            return new(root, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (UnauthorizedAccessException error)
        {
            throw Unwritable(root, error);
        }
        catch (IOException error)
        {
            throw new StartUpException($"Ombrel is already running with the data folder {root}.", error)
            {
                Trouble = StartUpTrouble.SecondCopy,
                Culprit = root,
            };
        }
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Reads a file that holds secrets. A missing one is first written, whole and for its owner alone.</summary>
    /// <exception cref="StartUpException">The file can be neither read nor written.</exception>
    public string ReadPrivate(string name, Func<string> firstContent)
    {
        var path = PathOf(name);
        try
        {
            if (!File.Exists(path))
                WritePrivate(path, firstContent());
            return File.ReadAllText(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw new StartUpException($"Cannot use {path}: {error.Message}", error)
            {
                Trouble = StartUpTrouble.Unwritable,
                Culprit = path,
            };
        }
    }

    public void Dispose() => folderLock.Dispose();

    static void WritePrivate(string path, string content)
    {
        var draft = path + ".new";
        File.Delete(draft);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.UTF8.GetBytes(content));
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path);
    }

    static StartUpException Unwritable(string root, Exception error) =>
        new($"Cannot write to the data folder {root}: {error.Message}", error)
        {
            Trouble = StartUpTrouble.Unwritable,
            Culprit = root,
        };
}
