/*
 * Builds one sheet of models as a live scene and runs it until every model shows the moment
 * wanted. Stage needs a current Runtime, which it steps itself; the caller takes the picture
 * afterwards. CloseUp and InFight add their objects at once and return an action that sets the
 * model's age. Stage runs these actions after the last step, so that no step moves the ages on.
 */
namespace Ombrel.Dev;

/// <summary>One page of ./dev models. Each row has three close-ups, then a window on the model as a fight shows it.</summary>
static class ModelSheet
{
    public const int Rows = 7;

    const float Cell = Screen.Height / Rows;
    const float CellWidth = 165;

    /// <summary>Frames for which the copy in the fight travels, so that it leaves its trail.</summary>
    const int RunUp = 60;
    const float TravelSpeed = 25;

    /// <summary>
    /// Both arrays are indexed by column, so they need the same length. Sides are yaw angles;
    /// Moments are fractions of a clip's or an effect's length.
    /// </summary>
    static readonly float[] Sides = [-16, -75, 160];
    static readonly float[] Moments = [0.15f, 0.45f, 0.65f];

    public static void Stage(IReadOnlyList<ModelAsset> assets, string? clip)
    {
        var camera = new SceneObject("Camera").With(new Camera(), out var eye);
        camera.Transform.Position = new(0, 104, -60);
        camera.Transform.Face(Vector3.Zero);
        var canvas = new SceneObject("Sheet").With(new Canvas());
        new SceneObject("Models", camera, canvas, Model.Create("ground-meadow")).SetParent(null);

        var finishes = new List<Action>();
        foreach (var (row, asset) in assets.Index())
        {
            for (var column = 0; column < Sides.Length; column++)
                finishes.Add(CloseUp(canvas, asset, row, column, clip));
            Caption(canvas, asset, row);
            // The height is measured from the bottom, hence the 1 minus: row 0 gives about 0.91
            // and row 6 gives 0.05.
            var spot = eye.GroundAt(new(0.83f, 1 - (row + 0.65f) / Rows));
            finishes.Add(InFight(asset, spot));
        }
        for (var frame = 0; frame < RunUp; frame++)
            Runtime.Current.Step();
        finishes.ForEach(finish => finish());
    }

    static Action CloseUp(SceneObject canvas, ModelAsset asset, int row, int column, string? clip)
    {
        var backdrop = new Picture { Plate = new(Colour.Rgb(0x5a4f9e), 0) };
        Place(canvas, backdrop, new(column * CellWidth, row * Cell), new(CellWidth - 2, Cell - 2));
        // A model that changes with time keeps the first side in all three columns, so that only
        // the moment differs. A still one is seen from three sides.
        var changes = clip is not null || asset.Seconds > 0;
        var view = new ModelView { Yaw = Sides[changes ? 0 : column], Pitch = asset.Leans ? 14 : 55 };
        Place(canvas, view, new(column * CellWidth, row * Cell + 14), new(CellWidth, Cell - 14))
            .Holding(Model.Create(asset.Name, out var model));

        if (clip is not null && asset.ClipNames.Contains(clip))
        {
            // The speed brings the clip to its moment just as the run-up ends. At 30 frames per
            // second the 60 frames last 2 s, so a clip of 2 s with moment 0.45 plays at speed 0.45
            // and stops at 0.9 s.
            model.Clips.SetSpeed(clip, model.Clips.LengthOf(clip) * Moments[column] * Clock.FramesPerSecond / RunUp);
            model.Clips.Play(clip);
        }
        model.Fill = 0.6f;
        // An asset without a length of its own keeps the age it has reached.
        return () => model.Age = asset.Seconds > 0 ? asset.Seconds * Moments[column] : model.Age;
    }

    static Action InFight(ModelAsset asset, Vector3 spot)
    {
        var copy = Model.Create(asset.Name, out var model);
        copy.SetParent(null);
        copy.Transform.Pose = new(spot, Rotations.Yaw(150), Vector3.One);
        if (asset.HasTrail)
        {
            // The copy starts behind its spot by the way it covers in the run-up, so it arrives
            // with the last frames. A run-up of 1 s puts it 25 back.
            var seconds = RunUp * Clock.RealDelta;
            copy.Transform.Position -= copy.Transform.Forward * TravelSpeed * seconds;
            Tween.Move(copy.Transform, spot, seconds).Eased(Ease.Linear);
        }
        // A model with a trail keeps its age, since it is shown as its flight has left it.
        return () => model.Age = asset.Seconds > 0 && !asset.HasTrail ? asset.Seconds * Moments[1] : model.Age;
    }

    static void Caption(SceneObject canvas, ModelAsset asset, int row)
    {
        var size = asset.Max - asset.Min;
        var text = $"{asset.Name}   {size.X:0.#} x {size.Y:0.#} x {size.Z:0.#}   {asset.Triangles} triangles";
        var label = new Label
        {
            Text = text,
            FontSize = 17,
            Align = new(0, 0.5f),
            Outline = Colour.Black,
        };
        Place(canvas, label, new(6, row * Cell), new(3 * CellWidth, 26));
    }

    static SceneObject Place(SceneObject canvas, Graphic graphic, Vector2 fromTopLeft, Vector2 size)
    {
        var cell = new SceneObject("Cell").With(graphic);
        (cell.Rect.Anchor, cell.Rect.Size) = (new(0, 1), size);
        // The anchor is the top left corner and Y points up, so a distance down becomes negative:
        // (165, 120) is placed at (165, -120).
        cell.Rect.AnchoredPosition = fromTopLeft with { Y = -fromTopLeft.Y };
        cell.SetParent(canvas);
        return cell;
    }
}
