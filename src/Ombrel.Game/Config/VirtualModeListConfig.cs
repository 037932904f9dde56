namespace Ombrel.Game;

/// <summary>Templates or pictures by the name that a table gives them.</summary>
/// <param name="names">What the list holds; without them, everything that the game ships.</param>
public sealed class VirtualModeListConfig(IEnumerable<string>? names = null)
{
    readonly HashSet<string>? modeList = names?.ToHashSet();

    readonly Dictionary<string, Template> replaced = [];

    public Template? GetObject(string name) =>
        Found(replaced.GetValueOrDefault(name) ?? TemplateCatalog.Find(name), name, "mode");

    /// <summary>Replaces the template of the same name; a new name adds nothing.</summary>
    public void SetObject(Template template)
    {
        if (TemplateCatalog.Find(template.Name) != null)
            replaced[template.Name] = template;
    }

    public Sprite? GetSprite(string name) =>
        Found(SpriteFiles.Find(name) is null ? null : new Sprite(name), name, "Sprite");

    T? Found<T>(T? asset, string name, string kind)
        where T : class
    {
        if (asset != null && modeList?.Contains(name) != false)
            return asset;
        Debugger.LogError($"Cannot find {kind} with name {name}");
        return null;
    }
}
