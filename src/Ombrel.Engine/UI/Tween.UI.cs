/*
 * Builds tweens for UI values by handing Of a getter, a setter and a goal, all in four-component
 * vectors; a single number fills all four and only X is read back.
 */
namespace Ombrel.Engine;

partial class Tween
{
    /// <summary>
    /// Moves the offset from the anchor, so the goal still holds if the parent is resized midway.
    /// </summary>
    public static Tween MoveAnchored(UIRect target, Vector2 to, float seconds) =>
        Of(
            target.Object,
            target,
            t => new(t.AnchoredPosition, 0, 0),
            (t, v) => t.AnchoredPosition = v.AsVector2(),
            new(to, 0, 0),
            seconds
        );

    public static Tween Fade(UIGroup target, float to, float seconds) =>
        Of(target.Object, target, t => new(t.Alpha), (t, v) => t.Alpha = v.X, new(to), seconds);

    public static Tween Fade(Graphic target, float to, float seconds) =>
        Of(target.Object, target, t => new(t.Alpha), (t, v) => t.Alpha = v.X, new(to), seconds);

    public static Tween Tint(Graphic target, Colour to, float seconds) =>
        Of(target.Object, target, t => t.Colour.Vector, (t, v) => t.Colour = Colour.From(v), to.Vector, seconds);

    /// <summary>
    /// The setter of Fill clamps to 0 to 1.
    /// </summary>
    public static Tween Fill(Picture target, float to, float seconds) =>
        Of(target.Object, target, t => new(t.Fill), (t, v) => t.Fill = v.X, new(to), seconds);
}
