namespace Ombrel.Engine;

/// <summary>
/// Shows the models below its object inside its rectangle on the canvas. They stand at its origin, face the viewer when
/// unturned, move in real time, and are framed to fit.
/// </summary>
public sealed class ModelView : Graphic
{
    /// <summary>Size of the picture over that of the rectangle, so that a glow or a wing is not cut off at its edge.</summary>
    public const float Overhang = 1.3f;

    const float FieldOfView = 16;

    /// <summary>Room around the models at rest, for their motions and what they wear.</summary>
    const float Margin = 1.22f;

    /// <summary>Degrees that the viewer looks down.</summary>
    public float Pitch = 12;

    /// <summary>Degrees that the viewer stands to one side.</summary>
    public float Yaw = -16;

    /// <summary>Above 1 shows the models larger than fits.</summary>
    public float Zoom = 1;

    readonly List<(Drawable Drawable, Matrix4x4 Place)> shown = [];

    /// <summary>Fills the list with this view's picture at a size in pixels, overhang included.</summary>
    public void Collect(WorldDrawList list, Vector2 pixels)
    {
        shown.Clear();
        Gather(Object, Matrix4x4.Identity);
        list.Begin(Frame(pixels.X / pixels.Y), pixels.Y, inPanel: true);
        foreach (var (drawable, place) in shown)
            drawable.Draw(list, place);
    }

    void Gather(SceneObject parent, Matrix4x4 place)
    {
        foreach (var child in parent.ChildList)
        {
            var at = child.Transform;
            var inner = new Pose(at.LocalPosition, at.LocalRotation, at.LocalScale).Matrix * place;
            for (var i = 0; i < child.Components.Count; i++)
                if (child.Components[i] is Drawable drawable && drawable.View == this)
                    shown.Add((drawable, inner));
            Gather(child, inner);
        }
    }

    /// <summary>Goes by the models' sizes at rest, so that turning or scaling them does not move the viewer.</summary>
    Viewpoint Frame(float aspect)
    {
        Vector3 min = default,
            max = default;
        foreach (var (drawable, _) in shown)
            if (drawable is Model { Asset: var asset })
                (min, max) = (Vector3.Min(min, asset.Min), Vector3.Max(max, asset.Max));

        var halfWidth = Vector3.Max(-min, max);
        var depth = (max.Z - min.Z) * Maths.Sin(Pitch);
        var span = MathF.Max(
            (max.Y - min.Y) * Maths.Cos(Pitch) + depth / 2,
            2 * MathF.Max(halfWidth.X, halfWidth.Z) / aspect
        );
        var distance =
            MathF.Max(span, 1) * Margin * Overhang / Zoom / (2 * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
        var rotation = Rotations.FromAngles(Pitch, 180 + Yaw, 0);
        return new(
            Vector3.UnitY * (min.Y + max.Y) / 2 - rotation.Turn(Vector3.UnitZ) * distance,
            rotation,
            FieldOfView,
            aspect
        );
    }
}
