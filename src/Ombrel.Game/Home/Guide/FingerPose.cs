namespace Ombrel.Game;

/// <summary>
/// The side from which the guide's hand reaches what it points at: below it, above it, or from the right or the left.
/// Of these, the hand takes the first that hides the fewest words and stays on the screen, so that a label under a
/// button, a price beside it or a count below it can still be read while the finger points.
/// </summary>
public readonly record struct FingerPose(float Degrees, float FlipY)
{
    public static readonly FingerPose Below = new(0, 1),
        Above = new(0, -1),
        FromRight = new(90, 1),
        FromLeft = new(-90, 1);

    static readonly FingerPose[] InTurn = [Below, Above, FromRight, FromLeft];

    /// <summary>How far the hand reaches from the middle of the target to its edge, on the side it comes from.</summary>
    public float Reach(Rect target) => (Degrees == 0 ? target.Height : target.Width) / 2;

    /// <summary>Where the hand lies on the canvas, for a hand whose middle sits at <paramref name="hand"/> when upright.</summary>
    public Rect Hand(Vector2 touched, Vector2 hand, float size)
    {
        var flipped = hand with { Y = hand.Y * FlipY };
        var (sin, cos) = MathF.SinCos(Degrees * MathF.PI / 180);
        var turned = new Vector2(flipped.X * cos - flipped.Y * sin, flipped.X * sin + flipped.Y * cos);
        return new(touched + turned - new Vector2(size / 2), new(size));
    }

    /// <summary>The first pose of the least cost: words hidden, and twice as bad, hand off the screen.</summary>
    /// <param name="handAt">The upright middle of the hand for a reach.</param>
    public static FingerPose Choose(
        Vector2 touched,
        Rect target,
        Func<float, Vector2> handAt,
        float size,
        IReadOnlyList<Rect> words,
        Rect screen
    )
    {
        var (best, least) = (Below, float.PositiveInfinity);
        foreach (var pose in InTurn)
        {
            var hand = pose.Hand(touched, handAt(pose.Reach(target)), size);
            var cost = 2 * (hand.Width * hand.Height - Area(hand.Intersect(screen)));
            foreach (var word in words)
                cost += Area(hand.Intersect(word));
            if (cost < least - 1)
                (best, least) = (pose, cost);
        }
        return best;
    }

    /// <summary>
    /// The canvas rectangle that a label's words cover, which may be much smaller than its box, and of that only what
    /// the windows of its scroll views let through: empty for words scrolled out of sight.
    /// </summary>
    public static Rect InkOf(Label label)
    {
        var (local, area, block) = (label.Rect.Bounds, label.Rect.CanvasArea, label.Block.Size);
        var ink = local.IsEmpty
            ? area
            : new(
                area.Min + (label.TextOrigin - new Vector2(0, block.Y) - local.Min) * (area.Size / local.Size),
                block * (area.Size / local.Size)
            );
        for (var above = label.Object.Parent; above is not null && !ink.IsEmpty; above = above.Parent)
            if (above.Find<UIRect>() is { ClipsChildren: true } window)
                ink = ink.Intersect(window.CanvasArea);
        return ink;
    }

    static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;
}
