using Ombrel.Desktop;

namespace Ombrel.Dev;

/// <summary>Collects screenshots of whichever game is running, and what is wrong in them.</summary>
public sealed class Album(GameWindow window, DirectoryInfo folder)
{
    public List<string> Files { get; } = [];

    public List<string> Faults { get; } = [];

    public void Add(UIDlgId id) => Add($"dialog-{id}");

    public void Add(UITipId id) => Add($"tip-{id}");

    /// <param name="name">Such as "tab-Shop" or "screen-start".</param>
    public void Add(string name)
    {
        string file = Path.Combine(folder.FullName, name + ".png");
        window.Capture(file);
        Files.Add(file);
        Faults.AddRange(ScreenAudit.Faults().Select(fault => $"{name}: {fault}"));
    }
}
