namespace Ombrel.Dev;

/// <summary>Where a fair player walks: of a dozen ways, the one that best trades safety for loot.</summary>
static class Footwork
{
    const int Ways = 12;

    /// <summary>The gap that the hero likes to keep from a hazard's edge.</summary>
    const float Clearance = 6;

    /// <summary>Near enough to a boss for most weapons, and far enough to step aside.</summary>
    const float BossRange = 17;

    /// <summary>Distances from which gems and pickups are worth a walk; an arrow leads to any treasure.</summary>
    const float GemRange = 45,
        PickupRange = 55;

    /// <summary>Beside the 1 of running into an enemy.</summary>
    const float Greed = 0.45f,
        Steadiness = 0.08f,
        WallFear = 8;

    /// <summary>Seconds ahead at which a way is judged.</summary>
    static readonly float[] Moments = [0.1f, 0.25f, 0.45f];

    /// <summary>As the stick takes it.</summary>
    /// <param name="lag">Seconds until the turn is made. A player allows for the hero's run meanwhile, but not for the enemies'.</param>
    public static Vector2 BestHeading(float lag)
    {
        var hero = Player.Instance;
        var speed = hero.m_Struct.GetMoveSpeed();
        var place = hero.Transform.Position.Flat() + new Vector3(hero.direction.X, 0, hero.direction.Y) * speed * lag;
        var (hazards, wish) = (Hazard.Around(place), Wish(place) * Greed + hero.Transform.Forward * Steadiness);
        var best = Enumerable.Range(0, Ways).Select(way => FightField.Towards(360f * way / Ways, 1)).MinBy(Cost);
        return new(best.X, best.Z);

        float Cost(Vector3 way) =>
            Moments.Sum(seconds => Danger(place + way * speed * seconds, seconds) / (1 + 3 * seconds))
            - Vector3.Dot(way, wish);

        float Danger(Vector3 point, float seconds)
        {
            var danger = IsBlocked(point, hero.colliderRadius) ? WallFear : 0;
            foreach (var hazard in hazards)
                if (1 - hazard.GapTo(point, seconds) / Clearance is > 0 and var nearness)
                    danger += hazard.Weight * (nearness < 1 ? nearness * nearness : nearness);
            return danger;
        }
    }

    static bool IsBlocked(Vector3 point, float radius) =>
        !EnemySpawnerMgr.Instance.Field.Contains((int)point.X, (int)point.Z)
        || Physics.InSphere(point + Vector3.UnitY, radius, LayerSet.Of(Layer.Wall)).Count > 0;

    /// <summary>The way that the hero would go if nothing could hurt it.</summary>
    static Vector3 Wish(Vector3 hero)
    {
        var enemies = EnemySpawnerMgr.Instance.m_enemyList.Where(enemy => !enemy.IsDead).ToList();
        if (Nearest(enemies.Where(enemy => enemy.IsBoss)) is { } toBoss)
            return toBoss.Normalized() * Math.Clamp((toBoss.Length() - BossRange) / 4, -2, 2);

        var drops = EnemyDropSpawner.Instance;
        var pickup = Nearest(drops.propList.Concat<DroppedProp>(drops.dropList).Where(IsWorthTheWalk));
        return (pickup ?? TowardsGems(hero) ?? Nearest(enemies) ?? -hero).Normalized() * (pickup is null ? 1 : 2);

        Vector3 OffsetOf(Component thing) => thing.Transform.Position.Flat() - hero;

        Vector3? Nearest(IEnumerable<Component> things) =>
            things.MinBy(thing => OffsetOf(thing).LengthSquared()) is { } nearest ? OffsetOf(nearest) : null;

        bool IsWorthTheWalk(DroppedProp item) =>
            !item.isTrigger
            && (
                item.propItemId is >= DropItems.SmallTreasure and <= DropItems.GreatTreasure
                || OffsetOf(item).Length() < PickupRange
            );
    }

    /// <summary>Every gem in range pulls, the near and the large ones hardest.</summary>
    static Vector3? TowardsGems(Vector3 hero)
    {
        var pull = Vector3.Zero;
        foreach (var gem in EnemyDropSpawner.Instance.ExpList)
        {
            var offset = gem.Transform.Position.Flat() - hero;
            if (!gem.isTrigger && offset.Length() is > 0 and < GemRange and var distance)
                pull += offset * (1 + 3 * (gem.m_ItemId - DropItems.SmallGem)) / (distance * distance * distance);
        }
        return pull == Vector3.Zero ? null : pull;
    }
}
