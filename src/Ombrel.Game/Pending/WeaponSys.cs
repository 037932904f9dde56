/*
 * Gives access to one shared instance, whose InitData has an empty body.
 */
namespace Ombrel.Game;

public sealed class WeaponSys
{
    public static WeaponSys Instance => Registry.Get<WeaponSys>();

    public void InitData() { }
}
