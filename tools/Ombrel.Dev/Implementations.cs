namespace Ombrel.Dev;

public static class Implementations
{
    /// <summary>A new instance of each class of the tools that is a <typeparamref name="T"/>, by name.</summary>
    /// <param name="only">Beginnings of the class names wanted; with none, all are.</param>
    public static IEnumerable<T> Of<T>(string[]? only = null) =>
        typeof(Implementations)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .Where(type => only is null or [] || only.Any(type.Name.StartsWith))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
