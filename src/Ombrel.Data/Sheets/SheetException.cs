namespace Ombrel.Data;

/// <summary>A cell that is missing or does not parse.</summary>
public sealed class SheetException(CellPlace place, string problem) : FormatException($"{place}: {problem}")
{
    public CellPlace Place { get; } = place;
    public string Problem { get; } = problem;
}
