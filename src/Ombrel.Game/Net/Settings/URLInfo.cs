namespace Ombrel.Game;

/// <summary>The bases of one server family: absolute addresses without a trailing slash.</summary>
/// <param name="Audit">The base used while the app is under store review.</param>
public sealed record URLInfo(string Test, string Product, string Audit)
{
    public static URLInfo InitIfo(string test, string product, string audit) => new(test, product, audit);
}
