namespace Ombrel.Game;

/// <summary>Colours, decorates and wires a widget while it is built.</summary>
public static class Dressing
{
    /// <summary>Hands the first component of that type, on the object or below it, to a field.</summary>
    public static SceneObject As<T>(this SceneObject target, out T component)
        where T : Component
    {
        component = target.FindBelow<T>() ?? throw new InvalidOperationException($"{target} has no {typeof(T).Name}.");
        return target;
    }

    public static SceneObject As(this SceneObject target, out Transform transform)
    {
        transform = target.Transform;
        return target;
    }

    /// <summary>Makes this row, column or grid the home of the cells.</summary>
    public static SceneObject Listing<T>(this SceneObject target, Cells<T> cells)
        where T : View => cells.Parent = target;

    extension(SceneObject target)
    {
        /// <summary>Lays a surface under a row, column or box. Presses stop at it.</summary>
        public SceneObject On(Plate plate) => target.Blocking().Change<Picture>(picture => picture.Plate = plate);

        /// <summary>Presses stop at it, even where it is clear.</summary>
        public SceneObject Blocking()
        {
            (target.Find<Graphic>() ?? target.Add<Picture>()).TakesPointer = true;
            return target;
        }

        public SceneObject PassThrough() => target.Change<Graphic>(graphic => graphic.TakesPointer = false);

        public SceneObject Tint(Colour colour) => target.Change<Graphic>(graphic => graphic.Colour = colour);

        /// <summary>Sets the opacity of the object and all below it, through a <see cref="UIGroup"/>.</summary>
        public SceneObject Faded(float alpha)
        {
            (target.Find<UIGroup>() ?? target.Add<UIGroup>()).Alpha = alpha;
            return target;
        }

        public SceneObject Scaled(float scale) => target.Posed(transform => transform.SetScale(scale));

        public SceneObject Mirrored() => target.Posed(transform => transform.LocalScale = new(-1, 1, 1));

        /// <summary>Anticlockwise.</summary>
        public SceneObject Turned(float degrees) =>
            target.Posed(transform => transform.LocalAngles = new(0, 0, degrees));

        /// <summary>Adds a red point to the top right corner, hidden at first.</summary>
        public SceneObject WithRedPoint(out SceneObject point) =>
            target.Holding(point = Kit.RedPoint().Top(-8).Right(-8).Hidden());

        public SceneObject Spinning(float degreesPerSecond = 20) =>
            target.With(new Fidget((transform, time) => transform.LocalAngles = new(0, 0, -degreesPerSecond * time)));

        /// <summary>Swells and shrinks a little, to catch the eye.</summary>
        public SceneObject Pulsing(float depth = 0.04f) =>
            target.With(new Fidget((transform, time) => transform.SetScale(1 + depth * MathF.Sin(4 * time))));

        /// <summary>Drifts up and down about the anchored position 0; put it in a box to place it.</summary>
        public SceneObject Bobbing(float height = 8) =>
            target.With(
                new Fidget((transform, time) => transform.Rect.AnchoredPosition = new(0, height * MathF.Sin(2 * time)))
            );

        SceneObject Posed(Action<Transform> pose)
        {
            pose(target.Transform);
            return target;
        }
    }

    /// <summary>An idle motion in real time, which costs nothing while hidden.</summary>
    sealed class Fidget(Action<Transform, float> pose) : Component
    {
        protected override void OnFrame() => pose(Transform, Clock.RealTime);
    }
}
