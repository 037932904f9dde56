/*
 * Defines the VampireBat template, whose factory builds an object carrying this component.
 */
namespace Ombrel.Game;

public sealed class VampireBat : Component
{
    public static readonly Template Template = new(
        "VampireBat",
        () => new SceneObject("VampireBat").With(new VampireBat())
    );

    public void Hide() { }
}
