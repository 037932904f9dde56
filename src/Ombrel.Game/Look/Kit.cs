namespace Ombrel.Game;

/// <summary>The widgets that every screen is composed of. Each gives a detached object, ready to be nested.</summary>
public static partial class Kit
{
    /// <summary>The view of a new component, with the component on its root.</summary>
    public static SceneObject Make<T>()
        where T : View, new() => Make(new T());

    /// <inheritdoc cref="Make{T}()"/>
    public static SceneObject Make(View view) => view.Build().Named(view.GetType().Name).With(view);

    /// <summary>The root of a screenful of UI.</summary>
    public static SceneObject Canvas(int sortingOrder, params ReadOnlySpan<SceneObject> children) =>
        Layer(children).Named("Canvas").With(new Canvas { SortingOrder = sortingOrder });

    /// <summary>As large as its parent. Its children lie on each other, in the middle unless placed.</summary>
    public static SceneObject Layer(params ReadOnlySpan<SceneObject> children) =>
        new SceneObject("Layer", children).Fill();

    /// <summary>Like <see cref="Layer"/>, with a size of its own.</summary>
    public static SceneObject Box(float width, float height, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject("Box", children).Size(width, height);

    /// <summary>Side by side. Texts, bars, rows and columns share the width that the other children leave.</summary>
    public static SceneObject Row(params ReadOnlySpan<SceneObject> children) => Lined(Flow.Row, children);

    /// <summary>One below the other, and as tall as they are together.</summary>
    public static SceneObject Column(params ReadOnlySpan<SceneObject> children) => Lined(Flow.Column, children);

    public static SceneObject Grid(int columns, params ReadOnlySpan<SceneObject> children)
    {
        var grid = Lined(Flow.Grid, children);
        grid.Get<Layout>().Columns = columns;
        return grid;
    }

    /// <summary>Takes up the room that is left in a row, or in a column of known height.</summary>
    public static SceneObject Spacer() => Layer().Named("Spacer");

    /// <summary>A column that scrolls. It takes the height that is left, unless it is given one.</summary>
    public static SceneObject Scroll(params ReadOnlySpan<SceneObject> children) => Scrolling(Column(children));

    public static SceneObject ScrollList<T>(Cells<T> rows, int emptyTextId = 0)
        where T : View => Scrolling(Column().Listing(rows)).WithEmptyHint(rows, emptyTextId);

    public static SceneObject ScrollGrid<T>(int columns, Cells<T> cells, int emptyTextId = 0)
        where T : View => Scrolling(Grid(columns).Listing(cells)).WithEmptyHint(cells, emptyTextId);

    /// <summary>A window onto a column or grid, which scrolls up and down, or onto a row, which scrolls sideways.</summary>
    public static SceneObject Scrolling(SceneObject content)
    {
        const float Overhang = 10; // red points and tags stick out of their cells
        var (rect, layout) = (content.Rect, content.Find<Layout>());
        var sideways = layout?.Flow == Flow.Row;
        rect.Anchor = new(0, 1);
        rect.Stretches = sideways ? Axes.Y : Axes.X;
        if (layout?.Padding == default(Edges))
            layout.Padding = sideways ? new(Overhang, 0) : new(0, Overhang);

        var window = Layer(content.Named("Content")).Named("Scroll").Blocking();
        window.Rect.ClipsChildren = true;
        var view = new ScrollView
        {
            Content = rect,
            Horizontal = sideways,
            Vertical = !sideways,
        };
        if (!sideways)
        {
            var thumb = Box(ScrollBar.Width, 0).On(Theme.ScrollThumb).PassThrough().Top(0).Right(2).Hidden();
            window.Holding(thumb.Named("ScrollBar")).With(new ScrollBar(view, thumb.Rect));
        }
        return window.With(view);
    }

    static SceneObject Lined(Flow flow, ReadOnlySpan<SceneObject> children)
    {
        var line = new SceneObject(flow.ToString(), children).With(new Layout { Flow = flow, Gap = new(Theme.Gap) });
        (line.Rect.Stretches, line.Rect.Hugs) = (Axes.X, Axes.Both);
        return line;
    }

    static SceneObject WithEmptyHint<T>(this SceneObject list, Cells<T> cells, int textId)
        where T : View => textId == 0 ? list : list.Holding(cells.EmptyHint = EmptyHint(textId).Hidden());
}
