/*
 * Breaks once through Drop, which shows the effect, spawns the loot and hands the crate back to
 * its spawner for reuse. Flames reach Drop through OnParticleStrike. InitData must run each time a
 * crate is taken from the pool, as it clears the broken mark and sets the grid point.
 */
namespace Ombrel.Game;

/// <summary>A crate that any hit breaks open.</summary>
public sealed class SupplyBox : Component, IObjectState, IParticleTarget
{
    /// <summary>Taller than it looks, since weapons fly at chest height.</summary>
    static readonly Vector3 Size = new(4.4f, 6, 4.4f);

    public static readonly Template Template = new(
        "supply-crate",
        () =>
            new SceneObject("Crate") { Layer = Layer.Box }
                .With(new Model("supply-crate"))
                .With(Collider.Box(Size, new(0, Size.Y / 2, 0)))
                .With(new SupplyBox())
    );

    static readonly Template effect = DieTimer.Effect("supply-crate-break");
    static readonly SoundClip BreakSound = "box-break";

    SupplyBoxSpawner.GridPoint m_GridPoint;
    int m_ProbabilityId = DropRows.SupplyBox;

    /// <summary>It is broken.</summary>
    public bool IsHide { get; set; }

    public void InitData(SupplyBoxSpawner.GridPoint point, int id) =>
        (m_GridPoint, m_ProbabilityId, IsHide) = (point, id, false);

    /// <summary>
    /// The spawner leaves out points that standing crates hold.
    /// </summary>
    public SupplyBoxSpawner.GridPoint GetPoint() => m_GridPoint;

    public void Drop()
    {
        // A second hit on a broken crate must not drop loot again.
        if (IsHide)
            return;
        IsHide = true;
        PoolManager.Instance.Place(effect, Transform.Position);
        SoundSys.Instance.PlayerSoundEffect(BreakSound);
        var row = Player.Instance.IsDropHoerseLampBox() ? DropRows.Treasure : m_ProbabilityId;
        EnemyDropSpawner.Instance.SpawnerDrop(row, Transform.Position);
        // Comes last, because the lines above still need the crate's position.
        SupplyBoxSpawner.Instance.RemovGameObject(Object);
    }

    public void OnParticleStrike(ParticleStrike source)
    {
        if (source.Tag == Enemy.FlamesTag)
            Drop();
    }
}
