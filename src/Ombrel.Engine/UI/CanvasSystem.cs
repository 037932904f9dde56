namespace Ombrel.Engine;

/// <summary>Hands the pointer to the shown canvases at the start of a frame and lays them out at its end.</summary>
sealed class CanvasSystem
{
    public readonly List<Canvas> Roots = [];
    public readonly DrawList Targets = new();
    public readonly Signal Arranged = new();

    public CanvasSystem()
    {
        Runtime.Current.At(Phase.Input).Add(new PointerRouter().Step);
        Runtime.Current.At(Phase.Layout).Add(() => Arrange());
        Runtime.Current.At(Phase.Layout).Add(Arranged.Raise);
    }

    public static CanvasSystem Instance => Registry.Get<CanvasSystem>();

    public List<Canvas> Arrange()
    {
        foreach (var canvas in Roots)
            new Arranger(null).Measure(canvas.Object.Rect, Arranger.Unknown, Screen.Size);
        return Roots;
    }
}
