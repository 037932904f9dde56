/*
 * Names three projectile templates, all null, so callers must accept null.
 */
namespace Ombrel.Game;

public static class EnemyProjectiles
{
    public static Template? Spit => null;
    public static Template? PoisonPool => null;
    public static Template? Blast => null;
}
