namespace Ombrel.Pack;

/// <summary>The wave table: the one script of a fight, played by each stage with its own cast and bosses.</summary>
static class WaveSheets
{
    /// <summary>Just beyond the far corners of the view, at camera size 1.</summary>
    const string SpawnRing = "72,80";
    const int PullDistance = 96;

    // Seconds.
    const float FirstGroupDelay = 0.5f;
    const float SpecialGroupDelay = 2;
    const float CheckInterval = 0.5f;

    /// <summary>The share of its crowd that a boss wave keeps, for the breather after the boss.</summary>
    const float BossCrowdShare = 0.5f;

    public static void AddTo(Bundle bundle, Sheet fights, Sheet script)
    {
        var enemyIds = bundle.Rows(nameof(EnemyConfig)).ToLookup(row => row.Text("name"), row => row.Int("index"));
        int EnemyId(string name) => enemyIds.Contains(name) ? enemyIds[name].First() : throw new FormatException();

        var waves = new SheetBuilder(fights);
        foreach (var fight in fights.Rows)
        {
            var bosses = fight.Records(fields => (Second: int.Parse(fields[0]), Id: int.Parse(fields[^1])), "bosses");
            var played = script.Rows.TakeWhile(line => line.Int("startRunTime") <= bosses[^1].Second);
            foreach (var (number, line) in played.Index())
            {
                var startRunTime = line.Int("startRunTime");
                var bossIds = bosses.Where(boss => boss.Second == startRunTime).Select(boss => boss.Id).ToList();
                var (isBoss, density) = (bossIds.Count > 0, fight.Percent("density"));
                var crowd =
                    startRunTime == bosses[^1].Second ? [] : Cast("crowd", density * (isBoss ? BossCrowdShare : 1));
                var special = isBoss ? bossIds.CountBy(id => id).ToDictionary() : Cast("special", density);
                waves.Add(
                    fight,
                    new
                    {
                        id = fight.Int("startWaveId") + number,
                        interval = FirstGroupDelay,
                        startRunTime,
                        ListEnemyId = string.Join(',', crowd.Keys),
                        ListEnemyNum = string.Join(',', crowd.Values),
                        hpIncreased = line.Int("hpIncreased"),
                        powIncreased = line.Int("powIncreased"),
                        speedIncreased = line.Int("speedIncreased"),
                        specialEnemyIdList = string.Join(',', special.Keys),
                        specialEnemyNumList = string.Join(',', special.Values),
                        behaviorId = isBoss ? (int)SpecialGroup.Boss : line.Int("behaviorId"),
                        specialInterval = SpecialGroupDelay,
                        cameraParamId = Math.Min(line.Int("cameraParamId"), fight.Int("widestCamera")),
                        warningId = isBoss ? (int)WaveWarning.Boss : line.Int("warningId"),
                        spawnerVector2 = SpawnRing,
                        checkInterval = CheckInterval,
                        pullEnemyDistance = PullDistance,
                        pullEnemyIntervial = CheckInterval,
                    }
                );

                // Two roles may go to one enemy, which the director must then see as one head count.
                Dictionary<int, int> Cast(string column, float share) =>
                    line.Read(Roles, [], column)
                        .GroupBy(role => fight.Read(EnemyId, 0, role.Name), role => role.Count)
                        .ToDictionary(kind => kind.Key, kind => (int)MathF.Ceiling(kind.Sum() * share));
            }
        }
        bundle.Add(nameof(WaveEnemyConfig), waves.Build());
    }

    /// <summary>Reads "grunt 20 flier 8".</summary>
    static List<(string Name, int Count)> Roles(string cell) =>
        [
            .. cell.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Chunk(2)
                .Select(words => (words[0], int.Parse(words[^1]))),
        ];
}
