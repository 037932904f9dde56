namespace Ombrel.Engine;

/// <summary>A haze that thickens from nothing at one distance ahead to its full colour at another.</summary>
public readonly record struct Fog(Colour Colour, float Start, float End);

/// <summary>The eye on the world. It fills the screen, beneath the canvas. Viewport points run 0 to 1 from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>Degrees from the bottom edge to the top.</summary>
    public float FieldOfView = 40;

    public Fog Fog;

    public static Camera Main => Registry.Require<Camera>();

    public Viewpoint Viewpoint =>
        new(Transform.Position, Transform.Rotation, FieldOfView, Screen.Width / Screen.Height);

    /// <summary>Z is the distance ahead, negative for a point behind the camera.</summary>
    public Vector3 ToViewport(Vector3 worldPoint) => Viewpoint.ToViewport(worldPoint);

    /// <summary>In canvas units from the bottom left.</summary>
    public Vector2 ToScreen(Vector3 worldPoint) => ToViewport(worldPoint).XY() * Screen.Size;

    public Ray RayThrough(Vector2 viewportPoint) => new(Transform.Position, Viewpoint.DirectionThrough(viewportPoint));

    /// <summary>Where the ray through a viewport point meets height 0.</summary>
    public Vector3 GroundAt(Vector2 viewportPoint)
    {
        var ray = RayThrough(viewportPoint);
        return ray.At(-ray.Origin.Y / ray.Direction.Y).Flat();
    }

    public bool Sees(Vector3 centre, float radius = 0) => Viewpoint.Sees(centre, radius);

    protected override void OnWake() => Registry.Publish(this);
}
