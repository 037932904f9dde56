/*
 * Moves a transform along waypoints by distance travelled, so unevenly spaced waypoints do not
 * change its pace. Begin turns the waypoints into corners with running distances, sampling a
 * smooth curve if asked. Show then turns the share of the way into a distance, finds the piece it
 * falls on and places the transform there.
 */
namespace Ombrel.Engine;

public enum PathShape
{
    Straight,
    CatmullRom,
}

sealed class PathTween(Transform target, Vector3[] waypoints, float seconds, PathShape shape, bool local)
    : Tween(target.Object, seconds)
{
    const int SamplesPerCurve = 16;

    /// <summary>The path as a line of short straight pieces, and the distance from the start to each corner.</summary>
    Vector3[] corners = [];
    float[] distances = [];

    private protected override void Begin()
    {
        var start = local ? target.LocalPosition : target.Position;
        // The path starts where the target stands now, without doubling that point when the first
        // waypoint is already there.
        Vector3[] points = waypoints is [var first, ..] && first == start ? waypoints : [start, .. waypoints];
        corners = shape == PathShape.CatmullRom && points.Length > 2 ? Rounded(points) : points;
        distances = new float[corners.Length];
        for (int i = 1; i < corners.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(corners[i - 1], corners[i]);
    }

    /// <summary>
    /// Each lap counted in lapsDone shifts the path by the step from its first corner to its last,
    /// which is zero for a closed path.
    /// </summary>
    private protected override void Show(float time, int lapsDone) =>
        Place(PointAt(ShareAt(time) * distances[^1]) + (corners[^1] - corners[0]) * lapsDone);

    private protected override void ShowStart() => Place(corners[0]);

    static Vector3[] Rounded(Vector3[] points)
    {
        int last = points.Length - 1;
        bool isClosed = points[0] == points[last];
        // Four points make three curves, so 3 * 16 + 1 = 49 samples.
        var samples = new Vector3[last * SamplesPerCurve + 1];
        for (int i = 0; i < samples.Length - 1; i++)
        {
            int curve = i / SamplesPerCurve;
            var (b, c) = (points[curve], points[curve + 1]);
            // The first and last curves lack a neighbour. A closed path borrows it from its other
            // end, which keeps the joint smooth, and an open one mirrors the curve's far point.
            var a =
                curve > 0 ? points[curve - 1]
                : isClosed ? points[last - 1]
                : 2 * b - c;
            var d =
                curve + 1 < last ? points[curve + 2]
                : isClosed ? points[1]
                : 2 * c - b;
            float t = (float)(i % SamplesPerCurve) / SamplesPerCurve;
            // At t = 0 this is b. A curve's end is the next one's first sample, so only the very
            // last point is set separately.
            samples[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        samples[^1] = points[last];
        return samples;
    }

    Vector3 PointAt(float distance)
    {
        // With distances 0, 3 and 7, a distance of 5 falls halfway along the second piece. At or
        // past the total the last corner is returned.
        for (int i = 1; i < corners.Length; i++)
            if (distance < distances[i])
                return Maths.Mix(corners[i - 1], corners[i], Maths.Share(distances[i - 1], distances[i], distance));
        return corners[^1];
    }

    void Place(Vector3 point)
    {
        if (local)
            target.LocalPosition = point;
        else
            target.Position = point;
    }
}
