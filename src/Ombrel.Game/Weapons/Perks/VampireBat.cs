namespace Ombrel.Game;

/// <summary>A swarm round the hero that bites the enemies in it and heals the hero by a share of the damage.</summary>
public sealed class VampireBat : ContactArea
{
    /// <summary>A bite, in percent of the hero's attack.</summary>
    public int vampireBatDamagePercent = 100;

    /// <summary>The share of a bite that heals.</summary>
    public float vampirePercent = 0.1f;

    /// <summary>Seconds between two bites of one enemy.</summary>
    public float attackInterival = 1;

    Action<int>? vampire;

    /// <summary>Hidden, for the hero to hold and show.</summary>
    public static SceneObject Build() =>
        Model
            .Create("perk-bats")
            .Reaching(10)
            .With(new LockedEulerAngle())
            .Armed(new VampireBat(), "perk-bats")
            .Hidden();

    public void Hide() => ReleaseAll();

    public void Vampire(int damage) => Player.Instance.AddRealHp(vampirePercent * damage);

    protected override void Seize(Enemy enemy) =>
        enemy.StartContinueHurt(
            Object,
            hitEffect,
            attackInterival,
            vampireBatDamagePercent,
            0,
            1,
            0,
            vampire ??= Vampire
        );
}
