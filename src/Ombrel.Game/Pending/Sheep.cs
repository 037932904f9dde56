/*
 * Defines the Sheep template, whose factory builds an object carrying this component.
 */
namespace Ombrel.Game;

public sealed class Sheep : Component
{
    public static readonly Template Template = new("Sheep", () => new SceneObject("Sheep").With(new Sheep()));

    public void InitData(Vector3 dir) { }
}
