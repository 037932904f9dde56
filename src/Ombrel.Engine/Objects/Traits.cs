/*
 * Reflection finds which handlers a component type overrides, and the result is cached per type as
 * flags. Component stores them when attached, and Stepper enlists it only in the lists whose flags
 * are set.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ombrel.Engine;

/// <summary>The frequent handlers that a component type overrides; it is spared the calls to the others.</summary>
[Flags]
enum Traits
{
    None = 0,
    /// <summary>
    /// The bit positions of the first three flags are Stepper's list indexes, so LateFrame, 4,
    /// selects list 2.
    /// </summary>
    FixedStep = 1,
    Frame = 2,
    LateFrame = 4,
    Overlaps = 8,
    Bumps = 16,
}

static class ComponentTraits
{
    /// <summary>
    /// Handlers are matched by name, so renaming one without changing its entry here would silently
    /// stop its calls.
    /// </summary>
    static readonly (string Handler, Traits Traits)[] Handlers =
    [
        ("OnFixedStep", Traits.FixedStep),
        ("OnFrame", Traits.Frame),
        ("OnLateFrame", Traits.LateFrame),
        ("OnOverlapEnter", Traits.Overlaps),
        ("OnOverlapLeave", Traits.Overlaps),
        ("OnOverlapStay", Traits.Overlaps),
        ("OnBumpEnter", Traits.Bumps),
        ("OnBumpStay", Traits.Bumps),
    ];

    static readonly ConcurrentDictionary<Type, Traits> Known = new();

    public static Traits Of(Type type) => Known.GetOrAdd(type, Inspect);

    static Traits Inspect(Type type)
    {
        var overridden = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.IsVirtual && method.DeclaringType != typeof(Component))
            .Select(method => method.Name)
            .ToHashSet();
        return Handlers
            .Where(entry => overridden.Contains(entry.Handler))
            .Aggregate(Traits.None, (all, entry) => all | entry.Traits);
    }
}
