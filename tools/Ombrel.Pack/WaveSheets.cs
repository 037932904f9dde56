/*
 * Combines each fight with the shared script to produce the rows of WaveEnemyConfig. WavesOf turns
 * script lines into crowd waves, adds the fight's boss waves and sorts them by second; AddTo then
 * numbers them and writes the columns. The script gives times, roles and factors, while the fight
 * gives the enemies behind the roles, the density and the bosses. Script lines must be in
 * ascending time order, since both the cut at the last boss and the choice of a boss's line depend
 * on it.
 */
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
    /// <summary>
    /// Fills both checkInterval and pullEnemyIntervial, so a change here moves both.
    /// </summary>
    const float CheckInterval = 0.5f;

    public static void AddTo(Bundle bundle, Sheet fights, Sheet script)
    {
        var enemyIds = bundle.Rows(nameof(EnemyConfig)).ToLookup(row => row.Text("name"), row => row.Int("index"));
        var waves = new SheetBuilder(fights);
        // Numbers start at 0, so a startWaveId of 100 with four waves takes ids 100 to 103, and
        // the next fight must start beyond them. The fight's widestCamera caps the script's
        // cameraParamId: 3 under a cap of 2 becomes 2.
        foreach (var fight in fights.Rows)
        foreach (var (number, wave) in WavesOf(fight, script, enemyIds).Index())
            waves.Add(
                fight,
                new
                {
                    id = fight.Int("startWaveId") + number,
                    interval = FirstGroupDelay,
                    startRunTime = wave.Second,
                    ListEnemyId = string.Join(',', wave.Crowd.Keys),
                    ListEnemyNum = string.Join(',', wave.Crowd.Values),
                    hpIncreased = wave.Line.Int("hpIncreased"),
                    powIncreased = wave.Line.Int("powIncreased"),
                    speedIncreased = wave.Line.Int("speedIncreased"),
                    specialEnemyIdList = string.Join(',', wave.Special.Keys),
                    specialEnemyNumList = string.Join(',', wave.Special.Values),
                    behaviorId = wave.IsBoss ? (int)SpecialGroup.Boss : wave.Line.Int("behaviorId"),
                    specialInterval = SpecialGroupDelay,
                    cameraParamId = Math.Min(wave.Line.Int("cameraParamId"), fight.Int("widestCamera")),
                    warningId = wave.IsBoss ? (int)WaveWarning.Boss : wave.Line.Int("warningId"),
                    spawnerVector2 = SpawnRing,
                    checkInterval = CheckInterval,
                    pullEnemyDistance = PullDistance,
                    pullEnemyIntervial = CheckInterval,
                }
            );
        bundle.Add(nameof(WaveEnemyConfig), waves.Build());
    }

    static IEnumerable<Wave> WavesOf(SheetRow fight, Sheet script, ILookup<string, int> enemyIds)
    {
        // Each record has the second first and the enemy id last. A fight needs at least one boss,
        // with the latest listed last, because that one ends the script.
        var bosses = fight.Records(fields => Boss(int.Parse(fields[0]), int.Parse(fields[^1])), "bosses");
        // With lines at 0, 30 and 60 and a last boss at 60, only the lines at 0 and 30 are played.
        // The sort is stable, so a crowd comes before a boss of the same second. Counts are summed
        // per enemy before rounding up: two roles of 3 sharing one enemy at density 50 give 3, not
        // 2 + 2.
        return script
            .Rows.Select(line => new Wave(
                line.Int("startRunTime"),
                line,
                Cast(line, "crowd"),
                Cast(line, "special"),
                IsBoss: false
            ))
            .TakeWhile(wave => wave.Second < bosses[^1].Second)
            .Concat(bosses)
            .OrderBy(wave => wave.Second);

        // Borrows the factors of the script line in force: with lines at 0, 30 and 60, a boss at
        // 45 uses the one at 30. A boss earlier than the first line makes Last throw.
        Wave Boss(int second, int id) =>
            new(
                second,
                script.Rows.Last(line => line.Int("startRunTime") <= second),
                [],
                new() { [id] = 1 },
                IsBoss: true
            );

        // Two roles may go to one enemy, which the director must then see as one head count.
        Dictionary<int, int> Cast(SheetRow line, string column) =>
            line.Read(Roles, [], column)
                .GroupBy(role => fight.Read(EnemyId, 0, role.Name), role => role.Count)
                .ToDictionary(kind => kind.Key, kind => (int)Math.Ceiling(kind.Sum() * fight.Int("density") / 100.0));

        // Where several enemies share a name, the first row's index is used. An unknown name
        // throws the same exception type as a malformed number.
        int EnemyId(string name) => enemyIds.Contains(name) ? enemyIds[name].First() : throw new FormatException();
    }

    /// <summary>Reads "grunt 20 flier 8".</summary>
    static List<(string Name, int Count)> Roles(string cell) =>
        [
            .. cell.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Chunk(2)
                .Select(words => (words[0], int.Parse(words[^1]))),
        ];

    /// <summary>Head counts are by enemy id, and the line of the script gives the factors.</summary>
    sealed record Wave(
        int Second,
        SheetRow Line,
        Dictionary<int, int> Crowd,
        Dictionary<int, int> Special,
        bool IsBoss
    );
}
