namespace Ombrel.Dev;

// Playing a fight as a fair player does: keep clear of the enemies, go for the loot, take what is offered.
partial class Pilot
{
    /// <summary>Frames between two looks at the field, about a person's reaction.</summary>
    const int ReactionFrames = 8;

    /// <summary>Distances at which an enemy and a boss begin to matter, and from which loot is worth a walk.</summary>
    const float WaryDistance = 16,
        BossDistance = 26,
        LootDistance = 45;

    /// <summary>How much an enemy at arm's length outweighs a gem.</summary>
    const float Fear = 5;

    /// <summary>Plays for that many seconds of game time, and less if the hero dies or the fight ends.</summary>
    /// <param name="until">Also stops it.</param>
    public void Fight(float seconds, Func<bool>? until = null)
    {
        var end = Clock.Time + seconds;
        for (var frame = 0; Clock.Time < end && !IsDecided() && until?.Invoke() != true; frame++)
        {
            if (!GameManager.IsPlaying || Clock.Scale == 0)
                Until(AnswerAndGoOn, Patience, "the fight to go on");
            else if (frame % ReactionFrames == 0)
                Steer(BestHeading());
            else
                Step();
        }
        LiftFinger();

        static bool IsDecided() => GameManager.Instance.IsOver || Player.Instance.isDie;

        bool AnswerAndGoOn()
        {
            if (until?.Invoke() == true)
                return true;
            AnswerDialogs();
            return IsDecided() || (GameManager.IsPlaying && Clock.Scale > 0);
        }
    }

    static Vector2 BestHeading()
    {
        var (hero, director) = (Player.Instance.Transform.Position, EnemySpawnerMgr.Instance);
        var away = Vector3.Zero;
        Vector3? boss = null;
        foreach (var enemy in director.m_enemyList.Where(enemy => !enemy.IsDead))
        {
            var offset = (hero - enemy.Transform.Position).Flat();
            away +=
                offset.Normalized()
                * Fear
                * Maths.Share(enemy.IsBoss ? BossDistance : WaryDistance, 0, offset.Length());
            if (enemy.IsBoss)
                boss = -offset;
        }
        // Stepping aside as well as back leads round a crowd instead of into a wall, and out of a boss's aim.
        var heading = away + Aside(away) * 0.6f;
        heading += boss is { } toBoss ? toBoss.Normalized() * 0.5f + Aside(toBoss).Normalized() : TowardsLoot(hero);
        if (director.isBossTime)
            heading += OffTheFence(hero);
        return new(heading.X, heading.Z);

        static Vector3 Aside(Vector3 way) => new(way.Z, 0, -way.X);
    }

    static Vector3 TowardsLoot(Vector3 hero)
    {
        var drops = EnemyDropSpawner.Instance;
        return (Nearest([.. drops.propList, .. drops.dropList]) ?? Nearest(drops.ExpList) ?? -hero).Flat().Normalized();

        Vector3? Nearest(IEnumerable<Component> loot) =>
            loot.Select(item => (Vector3?)(item.Transform.Position - hero))
                .Where(offset => offset!.Value.Length() < LootDistance)
                .MinBy(offset => offset!.Value.LengthSquared());
    }

    static Vector3 OffTheFence(Vector3 hero)
    {
        EnemySpawnerMgr.Instance.BossTimePositionLimit(out var left, out var right, out var up, out var down);
        return new(Push(hero.X - left) - Push(right - hero.X), 0, Push(hero.Z - down) - Push(up - hero.Z));

        static float Push(float distance) => Fear * Maths.Share(WaryDistance, 0, distance);
    }
}
