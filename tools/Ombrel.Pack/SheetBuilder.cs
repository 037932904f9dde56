namespace Ombrel.Pack;

/// <summary>Builds a sheet from a recipe. Each row keeps its recipe's place, so a fault is reported there.</summary>
sealed class SheetBuilder(Sheet recipe)
{
    readonly List<Sheet.Line> lines = [];
    string[] header = [];

    /// <param name="cells">An anonymous object whose property names are the columns.</param>
    public void Add(SheetRow origin, object cells)
    {
        var columns = cells.GetType().GetProperties();
        header = [.. columns.Select(column => column.Name)];
        lines.Add(new(origin.Place("").Row, [.. columns.Select(column => $"{column.GetValue(cells)}")]));
    }

    public Sheet Build() => new(recipe.Source, header, lines);
}
