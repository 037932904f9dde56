/*
 * Defines the Meteorite template, whose factory builds a new object carrying this component.
 */
namespace Ombrel.Game;

public sealed class MeteoriteBullet : Component
{
    public static readonly Template Template = new(
        "Meteorite",
        () => new SceneObject("Meteorite").With(new MeteoriteBullet())
    );

    public void InitData() { }
}
