namespace Ombrel.Game;

/// <summary>Opens holes under distant enemies; evolved, on the hero, from where they drift backwards.</summary>
public sealed class BlackHoleLauncher() : BurstLauncher(interval: 0.15f, firstAfter: 0.15f)
{
    /// <summary>The nearest and the farthest that a hole opens from the hero.</summary>
    public Vector2 spawnerVec = new(40, 60);
    public int attackQueueId = Armoury.FarQueue;

    protected override void Place()
    {
        Spawn<BlackHole>(IsEvolved ? Transform.Position : DistantPlace(), Player.Instance.Transform.Angles.Y - 180)
            .InitData(info);
        SoundSys.Instance.PlayerSoundEffect(m_clip);
    }

    Vector3 DistantPlace() =>
        Player.Instance.GetDistanceEnemy(spawnerVec, attackQueueId) is { } target
            ? target.Transform.Position.WithY(Transform.Position.Y)
            : Transform.Position + FightField.Scatter(spawnerVec);
}
