namespace Ombrel.Engine;

/// <summary>A bright stroke with a glow through points that code sets: a bolt, a tether.</summary>
public sealed class Line : Drawable
{
    /// <summary>Width of the glow over that of the stroke.</summary>
    const float GlowWidth = 2.6f;

    public Colour Colour = Colour.White;
    public Colour Glow = Colour.Clear;
    public float Width = 0.5f;

    /// <summary>In the object's own space.</summary>
    public List<Vector3> Points { get; } = [];

    internal override float Reach => Width * GlowWidth + (Points.Count == 0 ? 0 : Points.Max(point => point.Length()));

    internal override void Draw(WorldDrawList list, in Matrix4x4 place)
    {
        Span<Vector3> placed = stackalloc Vector3[Points.Count];
        for (var i = 0; i < placed.Length; i++)
            placed[i] = Vector3.Transform(Points[i], place);
        var widths = new Vector2(Width * place.Scales().X);
        list.AddRibbon(placed, widths * GlowWidth, Glow.Vector, Glow.Vector, Piece.AddedShare);
        list.AddRibbon(placed, widths, Colour.Vector, Colour.Vector, 0);
    }
}
