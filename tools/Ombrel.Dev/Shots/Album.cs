using Ombrel.Desktop;

namespace Ombrel.Dev;

/// <summary>Collects screenshots of whichever game is running, and what is wrong in them.</summary>
public sealed class Album(GameWindow window, DirectoryInfo folder)
{
    public List<string> Files { get; } = [];

    public List<string> Faults { get; } = [];

    /// <summary>The pictures that a full run must take and has not.</summary>
    public IEnumerable<string> Missing =>
        Subjects.All().Except(Files.Select(file => Path.GetFileNameWithoutExtension(file)));

    public void Add(UIDlgId id) => Add(Subjects.Of(id));

    public void Add(UITipId id) => Add(Subjects.Of(id));

    /// <param name="name">Such as "tab-Shop" or "screen-start".</param>
    public void Add(string name)
    {
        string file = Path.Combine(folder.FullName, name + ".png");
        window.Capture(file);
        Files.Add(file);
        Faults.AddRange(ScreenAudit.Faults().Select(fault => $"{name}: {fault}"));
    }
}
