namespace Ombrel.Game;

/// <summary>
/// A thin bar along the right edge of a list that goes on below its window: it says that the list scrolls, and how far
/// down it is. It is hidden while everything fits.
/// </summary>
public sealed class ScrollBar(ScrollView view, UIRect thumb) : Component
{
    public const float Width = 8;

    /// <summary>The shortest thumb, which stays easy to see on a long list.</summary>
    const float LeastLength = 40;

    /// <summary>Goes by the last layout, which is at most a frame old.</summary>
    protected override void OnLateFrame()
    {
        var (window, content) = (view.Object.Rect.Bounds.Height, view.Content.Bounds.Height);
        var scrolls = view.Vertical && content > window + 1 && window > 0;
        if (thumb.Object.Active != scrolls)
            thumb.Object.Active = scrolls;
        if (!scrolls)
            return;
        var length = MathF.Min(window, MathF.Max(LeastLength, window * window / content));
        var travel = window - length;
        var down = 1 - Math.Clamp(view.Position.Y, 0, 1);
        thumb.Size = thumb.Size with { Y = length };
        thumb.AnchoredPosition = thumb.AnchoredPosition with { Y = -travel * down };
    }
}

/// <summary>
/// Makes a scroll window as tall as what it holds, within a least and a greatest height; past the greatest it scrolls.
/// A short list then leaves no empty band under it.
/// </summary>
public sealed class FitsContent(UIRect content, float least, float most) : Component
{
    protected override void OnLateFrame()
    {
        var rect = Object.Rect;
        var height = Math.Clamp(content.Bounds.Height, least, most);
        if (MathF.Abs(rect.Size.Y - height) > 0.5f)
            rect.Size = rect.Size with { Y = height };
    }
}

public static class ScrollFitting
{
    /// <summary>A scroll view as tall as its list, from <paramref name="least"/> up to <paramref name="most"/>.</summary>
    public static SceneObject FitHeight(this SceneObject scroll, float most, float least = 0) =>
        scroll.Height(most).With(new FitsContent(scroll.Get<ScrollView>().Content, least, most));
}
