namespace Ombrel.Game;

/// <summary>The tables' random lookups, rolled with the run's dice.</summary>
public static class TableDraws
{
    public static PropItem? PrintPropItem(this PropItemContent content) => content.PrintPropItem(Dice.Source);
}
