/*
 * Arranges children in a row, a column or a grid, in two steps driven by Arranger. Measure
 * collects the shown children that do not float, sizes them and returns the room they need with
 * padding. Place then positions them within the final bounds, using the cells and sizes that
 * Measure stored, so it must come second.
 */
namespace Ombrel.Engine;

public enum Flow
{
    Row,
    Column,
    Grid,
}

/// <summary>Lines up the active children in sibling order. Switched off, it leaves them where they are.</summary>
public sealed class Layout : Component
{
    public Flow Flow;
    public Vector2 Gap;
    public Edges Padding;

    /// <summary>Where the children gather when there is room to spare, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Align = new(0.5f);

    /// <summary>Cells in a row of a grid. Every cell gets as much room as the largest.</summary>
    public int Columns = 1;

    /// <summary>A grid's unfilled last row follows <see cref="Align"/> instead of starting at the left.</summary>
    public bool AlignsLastRow;

    readonly List<UIRect> cells = [];
    Vector2 content,
        cell;

    int Along => Flow == Flow.Row ? 0 : 1;

    /// <summary>Sizes the children and returns the size that holds them.</summary>
    internal Vector2 Measure(in Arranger arranger, Vector2 size, Vector2 room)
    {
        cells.Clear();
        foreach (var child in Object.ChildList)
            if (arranger.Shown(child) is { Floats: false } rect)
                cells.Add(rect);

        // An axis that depends on the children is NaN and stays so here.
        size -= Padding.Total;
        room -= Padding.Total;
        content =
            cells.Count == 0 ? Vector2.Zero
            : Flow == Flow.Grid ? MeasureGrid(arranger, size, room)
            : MeasureLine(arranger, size, room);
        return content + Padding.Total;
    }

    internal void Place(Rect bounds)
    {
        var inner = Padding.Inside(bounds);
        var block = new Rect(inner.Min + (inner.Size - content) * Align, content);
        if (Flow == Flow.Grid)
            PlaceGrid(block);
        else
            PlaceLine(inner, block);
    }

    Vector2 MeasureLine(in Arranger arranger, Vector2 size, Vector2 room)
    {
        var axis = Flow == Flow.Row ? Axes.X : Axes.Y;
        // With the length unknown there is nothing to share out, so stretching children are
        // measured with the rest.
        var sharing = float.IsNaN(size[Along]) ? Axes.None : axis;
        var (length, sharers) = (Gap[Along] * (cells.Count - 1), 0);
        foreach (var rect in cells)
            if ((rect.Stretches & sharing) != 0)
                sharers++;
            else
                length += arranger.Measure(rect, size, room with { X = room.X - (axis == Axes.X ? length : 0) })[Along];

        // A row of 300 with two gaps of 10 and a fixed child of 80 leaves 200, or 100 for each of
        // two sharers. Without sharers the quotient is not finite, but no child is measured with
        // it.
        size[Along] = MathF.Max(0, size[Along] - length) / sharers;
        var largest = Vector2.Zero;
        foreach (var rect in cells)
        {
            if ((rect.Stretches & sharing) != 0)
                length += arranger.Measure(rect, size, room)[Along];
            largest = Vector2.Max(largest, rect.Bounds.Size);
        }
        largest[Along] = length;
        return largest;
    }

    Vector2 MeasureGrid(in Arranger arranger, Vector2 size, Vector2 room)
    {
        // One gap is added before dividing because n columns have n - 1 gaps: 320 wide, gap 10 and
        // 3 columns give 100 each.
        var share = new Vector2((size.X + Gap.X) / Columns - Gap.X, float.NaN);
        cell = Vector2.Zero;
        foreach (var rect in cells)
            cell = Vector2.Max(cell, arranger.Measure(rect, share, room));
        var columns = AlignsLastRow ? Math.Min(Columns, cells.Count) : Columns;
        // Rows round up, so 7 cells in 3 columns take 3; the last gap is taken off again.
        return new Vector2(columns, (cells.Count + Columns - 1) / Columns) * (cell + Gap) - Gap;
    }

    void PlaceLine(Rect inner, Rect block)
    {
        var pen = block.At(new(0, 1));
        foreach (var rect in cells)
        {
            var size = rect.Bounds.Size;
            // Across the line each child aligns by itself in the whole padded area, not in the
            // block.
            var aligned = inner.Min + (inner.Size - size) * Align;
            rect.PutAt(Flow == Flow.Row ? new(pen.X, aligned.Y) : new(aligned.X, pen.Y - size.Y));
            pen += (size + Gap) * new Vector2(1, -1);
        }
    }

    void PlaceGrid(Rect block)
    {
        var step = cell + Gap;
        for (var i = 0; i < cells.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var rowWidth = Math.Min(Columns, cells.Count - row * Columns) * step.X - Gap.X;
            var left = block.Min.X + (AlignsLastRow ? (block.Width - rowWidth) * Align.X : 0);
            // Y grows upwards, so rows count down from the top, and cell.Y leads to the cell's
            // lower corner.
            var corner = new Vector2(left + column * step.X, block.Max.Y - row * step.Y - cell.Y);
            cells[i].PutAt(corner + (cell - cells[i].Bounds.Size) / 2);
        }
    }
}
