namespace Ombrel.Game;

/// <summary>Keeps a bubble's body on the screen: above the point that it speaks of, or below where there is no room.</summary>
sealed class BubblePlacer(UIRect body, UIRect tip) : Component
{
    const float TipDistance = 42; // from the point to the middle of the tip
    const float BodyDistance = 44;

    /// <summary>The strip along the top of the screen that the body stays out of.</summary>
    public float TopInset = Theme.Margin;

    protected override void OnLateFrame()
    {
        var point = Object.Rect.CanvasPosition;
        var half = body.Bounds.Size / 2;
        var side = point.Y + BodyDistance + 2 * half.Y > Screen.Height - TopInset ? -1 : 1;
        var x = Math.Clamp(point.X, Theme.Margin + half.X, Screen.Width - Theme.Margin - half.X);

        body.AnchoredPosition = new(x - point.X, side * (BodyDistance + half.Y));
        tip.AnchoredPosition = new(0, side * TipDistance);
        tip.Transform.LocalScale = new(1, side, 1);
    }
}
