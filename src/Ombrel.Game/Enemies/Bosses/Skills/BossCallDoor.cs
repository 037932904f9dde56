/*
 * Waits, lets one enemy in on its own spot, shows its opening for showTime and goes back to the
 * pool. InitData must follow each placing, since it hides the opening and starts the routine that
 * does all this.
 */
namespace Ombrel.Game;

/// <summary>A door in the ground that lets one enemy in, if its boss still lives when it opens.</summary>
public sealed class BossCallDoor(SceneObject showEffect) : Component
{
    const float showTime = 0.5f; // seconds

    public static readonly Template callDoorPrefab = new(
        "boss-door",
        () =>
            Model
                .Create("boss-door")
                .Holding(Model.Create("boss-door-open").As(out var opening))
                .With(new BossCallDoor(opening))
    );

    public void InitData(Enemy boss, int enemyId, float waitTime)
    {
        showEffect.Active = false;
        Run(WaitingCall(boss, enemyId, waitTime));
    }

    IEnumerator<Wait> WaitingCall(Enemy bossEnemy, int callId, float waitingTime)
    {
        yield return Wait.Seconds(waitingTime);
        if (!bossEnemy.IsDead && GameManager.IsPlaying)
            EnemySpawnerMgr.Instance.SpawnEnemyOutSide(callId, Transform.Position);
        // The opening shows even if no enemy came, so the door runs its course and is recycled
        // either way.
        showEffect.Active = true;
        yield return Wait.Seconds(showTime);
        PoolManager.Instance.RecycleObject(Object);
    }
}
