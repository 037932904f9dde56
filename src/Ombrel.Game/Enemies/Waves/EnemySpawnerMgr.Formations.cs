namespace Ombrel.Game;

// A wave's special group: rounds from the sides, a ring, or the bosses.
partial class EnemySpawnerMgr
{
    const int SideRounds = 4;
    const float SideRoundInterval = 5; // seconds

    /// <summary>Degrees to either side over which a round spreads.</summary>
    const int SideSpread = 10;

    /// <summary>How far inside the spawn ring a round may begin.</summary>
    const float SideDepth = 2;

    IEnumerator<Wait> PlaySpecialGroup(WaveEnemyInfo wave)
    {
        yield return Wait.Seconds(wave.specialInterval);
        switch (wave.SpecialGroup)
        {
            case SpecialGroup.FromCorners or SpecialGroup.FromSides:
                var firstYaw = wave.SpecialGroup == SpecialGroup.FromCorners ? -45 : -90;
                for (var round = 0; round < SideRounds; round++)
                {
                    foreach (var place in Places(wave))
                        SpawnEnemy(place.EnemyId, SidePoint(place, firstYaw, round), SpawnerType.Special);
                    yield return Wait.Seconds(SideRoundInterval);
                }
                break;
            case SpecialGroup.Ring:
                var places = Places(wave).ToList();
                foreach (var (number, place) in places.Index())
                    SpawnEnemy(place.EnemyId, RingPoint(place, (float)number / places.Count), SpawnerType.Special);
                break;
            case SpecialGroup.Boss:
                yield return Wait.For(GenerateSpecialEnemyBehaviour_4(wave));
                break;
        }
    }

    Vector3 SidePoint(GroupPlace place, float firstYaw, int round)
    {
        if (Field.IsCorridor)
            return Field.InCorridor(
                Hero,
                Alternating(round) * (SpawnRange.X + place.Kind),
                Alternating(place.Number) * HalfLane * place.Number / place.OfKind
            );
        var distance = SpawnRange.X - Dice.Range(0, SideDepth) * spawnSize;
        return Hero + FightField.Towards(firstYaw + 90 * round + Dice.Range(-SideSpread, SideSpread), distance);
    }

    /// <param name="share">How far through the whole group it comes, from 0 to 1.</param>
    Vector3 RingPoint(GroupPlace place, float share) =>
        Field.IsClosed ? RandomEnemyPos()
        : Field.IsCorridor
            ? Field.InCorridor(
                Hero,
                Alternating(place.Number) * SpawnRange.X,
                Alternating(place.Kind) * HalfLane * share
            )
        : Hero + FightField.Towards(share * 360 - 180, SpawnRange.X);

    /// <summary>How far from a corridor's middle a formation reaches.</summary>
    float HalfLane => (Field.Width - FightField.indent) / 2f;

    static int Alternating(int number) => number % 2 == 0 ? 1 : -1;

    static IEnumerable<GroupPlace> Places(WaveEnemyInfo wave) =>
        wave.specialEnemyNumList.SelectMany(
            (count, kind) =>
                Enumerable
                    .Range(0, count)
                    .Select(number => new GroupPlace(wave.specialEnemyIdList[kind], kind, number, count))
        );

    /// <summary>One enemy of a special group: the <c>Number</c>th of <c>OfKind</c> of the group's <c>Kind</c>th kind.</summary>
    readonly record struct GroupPlace(int EnemyId, int Kind, int Number, int OfKind);
}
