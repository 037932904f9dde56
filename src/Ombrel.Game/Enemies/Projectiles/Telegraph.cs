namespace Ombrel.Game;

/// <summary>A mark on the ground that fills up from when it is shown until the blow that it announces.</summary>
public sealed class Telegraph(Model mark, float seconds) : Component
{
    public static SceneObject Disc(float radius, float seconds) =>
        Of("warning-disc", new Vector3(radius, 1, radius), seconds);

    /// <summary>Reaches forward from its parent.</summary>
    public static SceneObject Lane(float width, float length, float seconds) =>
        Of("warning-lane", new Vector3(width, 1, length), seconds);

    protected override void OnEnable() => mark.Fill = 0;

    /// <summary>Projectiles float, and their marks must not.</summary>
    protected override void OnLateFrame()
    {
        mark.Fill = Maths.Clamp01(mark.Age / seconds);
        if (Object.Parent?.Transform.Position.Y is >= 0 and var height)
            Transform.LocalPosition = Transform.LocalPosition.WithY(-height);
    }

    static SceneObject Of(string model, Vector3 size, float seconds)
    {
        var mark = Model.Create(model, out var shown).With(new Telegraph(shown, seconds));
        mark.Transform.LocalScale = size;
        return mark;
    }
}
