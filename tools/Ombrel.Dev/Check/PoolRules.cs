using System.Collections;
using System.Reflection;

namespace Ombrel.Dev;

/// <summary>The pool lends by name, so two different templates of one name would be handed each other's copies.</summary>
public sealed class PoolRules : IContentRules
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly Game = typeof(TemplateCatalog).Assembly;

    public void Check(ContentCheck check, ConfigTables tables)
    {
        using var engine = new Runtime(new Platform()); // views need one to be built
        foreach (var name in SharedNames(GameTemplates()))
            check.Fail(new("templates", 0, name), "different templates have this name");
    }

    public static List<Template> GameTemplates() => TemplatesIn([.. TemplateCatalog.All(), .. Kept(), Player.Build()]);

    /// <summary>The templates among these objects, those that their components hold, and so on through each copy.</summary>
    public static List<Template> TemplatesIn(IEnumerable<object> roots)
    {
        var found = new Dictionary<(string Name, string Recipe), Template>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        Visit(roots);
        return [.. found.Values];

        void Visit(object? value)
        {
            if (value is null or string or ValueType || !seen.Add(value))
                return;
            if (value is Template template && found.TryAdd((template.Name, RecipeOf(template)), template))
                Visit(template.Build());

            var parts = value switch
            {
                SceneObject root => root.Tree().SelectMany(node => node.Components),
                IEnumerable items => items.Cast<object?>(),
                _ => value.GetType().Assembly == Game ? FieldsOf(value) : [],
            };
            foreach (var part in parts)
                Visit(part);
        }
    }

    public static IEnumerable<string> SharedNames(List<Template> templates) =>
        templates.CountBy(template => template.Name).Where(name => name.Value > 1).Select(name => name.Key);

    /// <summary>What the game's classes keep in static fields.</summary>
    static IEnumerable<object> Kept() =>
        Game.GetTypes()
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field =>
                field.FieldType.IsAssignableTo(typeof(Template))
                || field.FieldType.IsAssignableTo(typeof(IEnumerable<Template>))
            )
            .Select(field => field.GetValue(null)!);

    /// <summary>Every shot makes its own template of its hit effect; the same code with the same values counts once.</summary>
    static string RecipeOf(Template template)
    {
        var recipe = FieldsOf(template).OfType<Func<SceneObject>>().Single();
        var captured = FieldsOf(recipe.Target).Where(value => value is not Delegate);
        return $"{recipe.Method.DeclaringType}.{recipe.Method.Name}({string.Join(", ", captured)})";
    }

    static IEnumerable<object?> FieldsOf(object? value)
    {
        for (var type = value?.GetType(); type is not null; type = type.BaseType)
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                yield return field.GetValue(value);
    }
}
