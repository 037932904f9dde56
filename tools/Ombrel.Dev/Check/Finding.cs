/*
 * Pairs a problem with its cell and prints "place: problem".
 */
namespace Ombrel.Dev;

public sealed record Finding(CellPlace Place, string Problem)
{
    public override string ToString() => $"{Place}: {Problem}";
}
