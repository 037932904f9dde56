namespace Ombrel.Engine;

public enum FillKind
{
    Rightward,
    Upward,
    Clockwise,
}

public enum PictureMaterial
{
    Normal,
    Grey,

    /// <summary>Adds its light to what lies underneath.</summary>
    Glow,
}

/// <summary>Shows a sprite or, without one, a plate. With neither it is clear.</summary>
public sealed class Picture : Graphic
{
    public Sprite? Sprite;
    public Plate? Plate;
    public PictureMaterial Material;
    public FillKind FillKind;

    /// <summary>The sprite is fitted inside the rectangle instead of stretched over it.</summary>
    public bool KeepsAspect = true;

    /// <summary>Units from each edge of the sprite that keep their size while the middle stretches; 0 for none.</summary>
    public float Slice;

    /// <summary>A promise that nothing shows through, so that a full-screen picture spares all drawing under it.</summary>
    public bool IsSolid;

    /// <summary>The share that is drawn, 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0; // 0 of 0 is an empty bar
    } = 1;

    public override bool HasInk => base.HasInk && Fill > 0 && (Sprite is not null || Plate is not null);

    /// <summary>The part of an area that a straight fill covers.</summary>
    public Rect Filled(Rect area) =>
        area with
        {
            Size = area.Size * (FillKind == FillKind.Upward ? new Vector2(1, Fill) : new Vector2(Fill, 1)),
        };

    /// <summary>Makes the rectangle as large as the sprite was drawn.</summary>
    public void UseNativeSize()
    {
        if (Sprite is { } sprite && SpriteFiles.NativeSize(sprite.Name) is { } size)
            Rect.Size = size;
    }
}
