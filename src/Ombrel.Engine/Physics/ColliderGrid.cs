namespace Ombrel.Engine;

/// <summary>
/// Finds colliders by where they stand on the ground. A small one is kept in the one cell of its centre, and searches
/// look a little wider to make up for it; the few large ones are simply all tried. The cells wrap round, so the world
/// has no edge.
/// </summary>
sealed class ColliderGrid
{
    const int CellsAcross = 128;
    const float CellSize = 8;

    /// <summary>How far a collider may reach from its centre and still count as small.</summary>
    const float SmallReach = 4;

    const int LargeCell = CellsAcross * CellsAcross;

    readonly Collider?[] cells = new Collider?[LargeCell + 1];

    /// <summary>A collider's links in the list of its cell.</summary>
    public struct Place
    {
        public int Cell;
        public Collider? Previous;
        public Collider? Next;
    }

    public void Put(Collider collider)
    {
        int cell = CellOf(collider.Shape);
        if (collider.IsPresent && collider.Place.Cell == cell)
            return;
        Take(collider);
        collider.Place = new Place { Cell = cell, Next = cells[cell] };
        cells[cell]?.Place.Previous = collider;
        cells[cell] = collider;
        collider.IsPresent = true;
    }

    public void Take(Collider collider)
    {
        if (!collider.IsPresent)
            return;
        var place = collider.Place;
        place.Next?.Place.Previous = place.Previous;
        if (place.Previous is null)
            cells[place.Cell] = place.Next;
        else
            place.Previous.Place.Next = place.Next;
        collider.Place = default;
        collider.IsPresent = false;
    }

    /// <summary>Appends the colliders of those layers whose bounds touch the given ones.</summary>
    public void Gather(Vector3 min, Vector3 max, LayerSet layers, List<Collider> found)
    {
        var (left, right) = Span(min.X, max.X);
        var (near, far) = Span(min.Z, max.Z);
        for (int z = near; z <= far; z++)
        for (int x = left; x <= right; x++)
            if (cells[Index(x, z)] is { } first)
                GatherFrom(first, min, max, layers, found);
        GatherFrom(cells[LargeCell], min, max, layers, found);
    }

    static void GatherFrom(Collider? collider, Vector3 min, Vector3 max, LayerSet layers, List<Collider> found)
    {
        for (; collider is not null; collider = collider.Place.Next)
            if (collider.Shape.BoundsTouch(min, max) && layers.Has(collider.Object.Layer))
                found.Add(collider);
    }

    static (int First, int Last) Span(float low, float high)
    {
        int first = Column(low - SmallReach);
        return (first, Math.Min(Column(high + SmallReach), first + CellsAcross - 1));
    }

    static int CellOf(in Shape shape)
    {
        var reach = (shape.Max - shape.Min) / 2;
        var centre = shape.Min + reach;
        return reach.X > SmallReach || reach.Z > SmallReach ? LargeCell : Index(Column(centre.X), Column(centre.Z));
    }

    static int Column(float coordinate) => (int)Math.Clamp(MathF.Floor(coordinate / CellSize), -1e8f, 1e8f);

    static int Index(int x, int z) => (z & CellsAcross - 1) * CellsAcross + (x & CellsAcross - 1);
}
