/*
 * Defines the Meteorites template, whose factory builds a bare object of that name.
 */
namespace Ombrel.Game;

public sealed class Prop_Meteorite : Component
{
    public static readonly Template Template = new("Meteorites", () => new SceneObject("Meteorites"));
}
