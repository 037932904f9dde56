namespace Ombrel.Game;

/// <summary>A close view that pulls back just far enough to show everything that it is asked to.</summary>
partial class CameraFollow
{
    /// <summary>The share of the picture kept clear along each edge, where the HUD and the stick lie.</summary>
    const float FrameMargin = 0.1f;

    const float SizeStep = 0.02f,
        LargestSize = 3;

    /// <summary>The least size, from <paramref name="size"/> on, at which the camera above that point sees all of them.</summary>
    public float SizeToSee(Vector3 point, float size, IReadOnlyList<Vector3> points)
    {
        for (; size < LargestSize; size += SizeStep)
        {
            var viewpoint = new Viewpoint(
                Above(point, size),
                Transform.Rotation,
                camera.FieldOfView,
                Screen.Width / Screen.Height
            );
            if (points.All(seen => Frames(viewpoint.ToViewport(seen))))
                return size;
        }
        return LargestSize;
    }

    static bool Frames(Vector3 seen) =>
        seen is { Z: > 0, X: > FrameMargin and < 1 - FrameMargin, Y: > FrameMargin and < 1 - FrameMargin };
}
