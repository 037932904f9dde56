namespace Ombrel.Game;

/// <summary>A chest that a reveal can show: its id, the name of its model, and the clip that opens it.</summary>
public sealed class BoxAnimatorItem(int id, string model)
{
    public const string clip = "Open";

    public readonly int boxId = id;

    /// <summary>Made with the dialog's view.</summary>
    public Model boxAni { get; private set; } = null!;

    internal SceneObject Build() => new SceneObject(model).With(boxAni = new Model(model)).Hidden();
}
