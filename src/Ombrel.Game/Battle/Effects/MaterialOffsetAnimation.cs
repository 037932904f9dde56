namespace Ombrel.Game;

/// <summary>Scrolls a flat model whose pattern repeats every unit, by sliding it and wrapping it round.</summary>
public sealed class MaterialOffsetAnimation(Model material) : Component
{
    // Repeats a second.
    public float offsetXspeed;
    public float offsetYspeed;

    public Vector2 offset;

    protected override void OnEnable() => offset = Vector2.Zero;

    protected override void OnFrame()
    {
        offset += new Vector2(offsetXspeed, offsetYspeed) * Clock.Delta;
        material.Transform.LocalPosition = -new Vector3(Maths.Wrap(offset.X, 1), 0, Maths.Wrap(offset.Y, 1));
    }
}
