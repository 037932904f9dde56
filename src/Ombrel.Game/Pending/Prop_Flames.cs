/*
 * Defines the Flames template, whose factory builds a bare object of that name.
 */
namespace Ombrel.Game;

public sealed class Prop_Flames : Component
{
    public static readonly Template Template = new("Flames", () => new SceneObject("Flames"));
}
