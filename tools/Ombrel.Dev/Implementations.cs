namespace Ombrel.Dev;

public static class Implementations
{
    /// <summary>A new instance of each class of the tools that is a <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> Of<T>() =>
        typeof(Implementations)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
