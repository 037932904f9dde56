namespace Ombrel.Game;

/// <summary>Sizes and places a widget while it is built. All measures are canvas units, with y up.</summary>
public static class Placing
{
    extension(SceneObject target)
    {
        public SceneObject Size(float width, float height) => target.Width(width).Height(height);

        public SceneObject Size(float side) => target.Size(side, side);

        public SceneObject Width(float width) => target.Fixed(Axes.X, target.Rect.Size with { X = width });

        public SceneObject Height(float height) => target.Fixed(Axes.Y, target.Rect.Size with { Y = height });

        /// <summary>The least size of something that hugs its content.</summary>
        public SceneObject AtLeast(float width, float height) => target.Change(rect => rect.Size = new(width, height));

        public SceneObject AtMost(float width, float height = float.PositiveInfinity) =>
            target.Change(rect => rect.MaxSize = new(width, height));

        /// <summary>As large as the parent, less a margin on every side.</summary>
        public SceneObject Fill(float margin = 0) => target.FillWidth(margin).FillHeight(margin);

        public SceneObject FillWidth(float margin = 0) =>
            target.Change(rect => (rect.Stretches, rect.Margin.X) = (rect.Stretches | Axes.X, 2 * margin));

        public SceneObject FillHeight(float margin = 0) =>
            target.Change(rect => (rect.Stretches, rect.Margin.Y) = (rect.Stretches | Axes.Y, 2 * margin));

        /// <summary>A text, row or column only as wide as its content.</summary>
        public SceneObject Hug() => target.Width(0).Change(rect => rect.Hugs |= Axes.X);

        /// <summary>An offset from the middle of the parent, or from the edges that it was tied to.</summary>
        public SceneObject At(float x, float y) => target.Floating().Change(rect => rect.AnchoredPosition = new(x, y));

        /// <summary>Ties it to the parent's top edge, that far inside. Add a side to reach a corner.</summary>
        public SceneObject Top(float inset) => target.Tie(Axes.Y, 1, -inset);

        public SceneObject Bottom(float inset) => target.Tie(Axes.Y, 0, inset);

        public SceneObject Left(float inset) => target.Tie(Axes.X, 0, inset);

        public SceneObject Right(float inset) => target.Tie(Axes.X, 1, -inset);

        /// <summary>Takes no place in the row or column around it. Whatever is placed by hand floats.</summary>
        public SceneObject Floating() => target.Change(rect => rect.Floats = true);

        /// <summary>The room between the children of a row, column or grid.</summary>
        public SceneObject Gap(float gap) => target.Gap(gap, gap);

        public SceneObject Gap(float x, float y) => target.Change<Layout>(layout => layout.Gap = new(x, y));

        /// <summary>The room around the children of a row, column or grid.</summary>
        public SceneObject Pad(Edges padding) => target.Change<Layout>(layout => layout.Padding = padding);

        public SceneObject Pad(float all) => target.Pad(new Edges(all));

        public SceneObject Pad(float sides, float ends) => target.Pad(new Edges(sides, ends));

        /// <summary>Where a label's text, or a row's or column's children, gather; the middle unless said.</summary>
        public SceneObject AlignLeft() => target.Align(align => align with { X = 0 });

        public SceneObject AlignRight() => target.Align(align => align with { X = 1 });

        public SceneObject AlignTop() => target.Align(align => align with { Y = 1 });

        public SceneObject AlignBottom() => target.Align(align => align with { Y = 0 });

        /// <summary>Centres the unfilled last row of a grid.</summary>
        public SceneObject Centred() => target.Change<Layout>(layout => layout.AlignsLastRow = true);

        /// <summary>Lets a label grow by as many lines as it needs, instead of shrinking.</summary>
        public SceneObject Wrap() => target.Change(rect => rect.Hugs |= Axes.Y);

        /// <summary>Gives a label the height of that many lines, in which it wraps and then shrinks.</summary>
        public SceneObject Lines(int count) => target.Height(target.Rect.Size.Y * count);

        public SceneObject Clipping() => target.Change(rect => rect.ClipsChildren = true);

        SceneObject Change(Action<UIRect> change)
        {
            change(target.Rect);
            return target;
        }

        SceneObject Fixed(Axes axis, Vector2 size) =>
            target.Change(rect =>
                (rect.Size, rect.Stretches, rect.Hugs) = (size, rect.Stretches & ~axis, rect.Hugs & ~axis)
            );

        SceneObject Tie(Axes axis, float anchor, float offset)
        {
            var (rect, index) = (target.Rect, axis == Axes.X ? 0 : 1);
            var position = rect.AnchoredPosition;
            (rect.Anchor[index], position[index]) = (anchor, offset);
            rect.Stretches &= ~axis;
            return target.At(position.X, position.Y);
        }

        SceneObject Align(Func<Vector2, Vector2> change) =>
            target.Find<Label>() is null
                ? target.Change<Layout>(layout => layout.Align = change(layout.Align))
                : target.Change<Label>(label => label.Align = change(label.Align));
    }

    internal static SceneObject Change<T>(this SceneObject target, Action<T> change)
        where T : Component
    {
        change(target.Get<T>());
        return target;
    }
}
