/*
 * Offers Clear and CreateExp_Start on a shared instance; both bodies are empty.
 */
namespace Ombrel.Game;

public sealed class EnemyDropSpawner
{
    public static EnemyDropSpawner Instance => Registry.Get<EnemyDropSpawner>();

    public void Clear() { }

    public void CreateExp_Start() { }
}
