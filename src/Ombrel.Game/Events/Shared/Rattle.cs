namespace Ombrel.Game;

/// <summary>The looping clip of a box that wants to be opened: a quick shake, then a rest.</summary>
static class Rattle
{
    public static Clip Of(Transform box, string name) =>
        new Clip(name, 1.6f, loops: true).Track(
            degrees => box.LocalAngles = new(0, 0, degrees),
            (0, 0),
            (0.1f, 9),
            (0.22f, -9),
            (0.34f, 6),
            (0.46f, -3),
            (0.56f, 0),
            (0.7f, 0),
            (1.6f, 0)
        );
}
