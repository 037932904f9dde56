namespace Ombrel.Dev;

/// <summary>A new, empty folder that is deleted when disposed.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ombrel-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
