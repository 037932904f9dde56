namespace Ombrel.Game;

/// <summary>Drives a charger: it takes its heading once and runs straight on, whatever is done to it.</summary>
public sealed class EnemyPunch : Component
{
    Enemy m_Enemy = null!;

    /// <summary>In a corridor it charges down the length; anywhere else, straight at the hero.</summary>
    public void Aim(Vector3 hero)
    {
        var field = EnemySpawnerMgr.Instance.Field;
        var way = (hero - Transform.Position).Flat();
        if (field.IsCorridor)
            way = Vector3.Dot(way, field.Along) >= 0 ? field.Along : -field.Along;
        Transform.Forward = way;
    }

    protected override void OnWake() => m_Enemy = Object.Get<Enemy>();

    protected override void OnFrame()
    {
        if (GameManager.IsPlaying && !m_Enemy.IsDead)
            Transform.Position += Transform.Forward * m_Enemy.m_runSpeed * Clock.Delta;
    }
}
