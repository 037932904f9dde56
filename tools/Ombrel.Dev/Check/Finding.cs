namespace Ombrel.Dev;

public sealed record Finding(CellPlace Place, string Problem, bool IsWarning = false)
{
    public override string ToString() => $"{(IsWarning ? "warning" : "error")}: {Place}: {Problem}";
}
