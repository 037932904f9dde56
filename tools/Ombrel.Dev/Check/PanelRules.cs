using System.Text.RegularExpressions;

namespace Ombrel.Dev;

/// <summary>Every dialog and tip that the code names has exactly one panel; opening one without would throw.</summary>
public sealed class PanelRules : IContentRules
{
    public void Check(ContentCheck check, ConfigTables tables)
    {
        using var engine = new Runtime(new Platform()); // views need one to be made
        var panels = Panels.All().ToLookup(panel => $"{panel.Id.GetType().Name}.{panel.Id}");
        var code = Path.Combine(ContentCheck.SourceFolder(), "../src/Ombrel.Game");

        foreach (var file in Directory.EnumerateFiles(code, "*.cs", SearchOption.AllDirectories))
        foreach (
            var id in Regex.Matches(File.ReadAllText(file), @"\bUI(Dlg|Tip)Id\.(?!None\b)\w+").Select(m => m.Value)
        )
            if (panels[id].Count() is not 1 and var count)
                check.Fail(new(Path.GetFileName(file), 0, id), $"needs one panel and has {count}");
    }
}
