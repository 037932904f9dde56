namespace Ombrel.Engine;

/// <summary>Where a picture of models is taken from.</summary>
public readonly struct Viewpoint
{
    const float Near = 2;
    const float Far = 600;

    readonly Vector2 slope;
    readonly Vector2 slant;

    /// <param name="fieldOfView">Degrees from the bottom edge to the top.</param>
    /// <param name="aspect">Width over height.</param>
    public Viewpoint(Vector3 position, Quaternion rotation, float fieldOfView, float aspect)
    {
        Position = position;
        Axes = Matrix4x4.CreateFromQuaternion(rotation);
        slope = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        slant = Vector2.SquareRoot(slope * slope + Vector2.One);
    }

    public Vector3 Position { get; }

    /// <summary>Right, up and forward as the rows of a rotation.</summary>
    public Matrix4x4 Axes { get; }

    public Vector3 Forward => Axes.Z.AsVector3();

    /// <summary>Units from the picture's middle to its right edge and to its top for each unit of distance ahead.</summary>
    public Vector2 Slope => slope;

    /// <summary>Units from the picture's bottom to its top for each unit of distance ahead.</summary>
    public float HeightPerDistance => 2 * slope.Y;

    /// <summary>From the world to clip space, with depth from -1 to 1 and the distance ahead in w.</summary>
    public Matrix4x4 ToClip =>
        Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.Transpose(Axes)
        * new Matrix4x4
        {
            M11 = 1 / slope.X,
            M22 = 1 / slope.Y,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };

    /// <summary>0 to 1 from the bottom left; z is the distance ahead, negative behind the viewer.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var seen = ToView(point);
        return new(seen.AsVector2() / (slope * seen.Z * 2) + new Vector2(0.5f), seen.Z);
    }

    public Vector3 DirectionThrough(Vector2 viewportPoint) =>
        Vector3.Normalize(Vector3.TransformNormal(new((viewportPoint * 2 - Vector2.One) * slope, 1), Axes));

    public bool Sees(Vector3 centre, float radius)
    {
        var seen = ToView(centre);
        return seen.Z - radius < Far
            && MathF.Abs(seen.X) < seen.Z * slope.X + radius * slant.X
            && MathF.Abs(seen.Y) < seen.Z * slope.Y + radius * slant.Y;
    }

    /// <summary>The share of the picture's height that one unit takes up at a point.</summary>
    public float ShareOfHeight(Vector3 point) =>
        1 / (HeightPerDistance * MathF.Max(Near, Vector3.Dot(point - Position, Forward)));

    Vector3 ToView(Vector3 point)
    {
        var offset = (point - Position).AsVector4();
        return new(Vector4.Dot(offset, Axes.X), Vector4.Dot(offset, Axes.Y), Vector4.Dot(offset, Axes.Z));
    }
}
