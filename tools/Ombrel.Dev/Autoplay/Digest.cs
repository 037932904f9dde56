/*
 * Formats fight records as fixed-width text. Of groups all fights by type and stage for the first
 * table, then regroups the weapons of won fights for the second, with Median supplying the typical
 * figures. Level, evolutions, crowd, lowest health and boss times come from won fights, so they
 * show 0 or nothing for a stage never won.
 */
using System.Text;

namespace Ombrel.Dev;

/// <summary>Many fights boiled down to two tables: by stage, and by weapon.</summary>
static class Digest
{
    public static string Of(List<FightRecord> fights)
    {
        var text = new StringBuilder(
            "fight              won  tries  day  attack  health  level  evolved  crowd  lowest  bosses\n"
        );
        foreach (var stage in fights.GroupBy(fight => (fight.Type, fight.Stage)).OrderBy(stage => stage.Key))
        {
            var won = stage.Where(fight => fight.Won).ToList();
            // The first won fight decides how many boss columns there are. A won fight with fewer
            // bosses counts as 0 in the columns it lacks.
            var bosses = Enumerable
                .Range(0, won.FirstOrDefault()?.BossSeconds.Count ?? 0)
                .Select(boss => Median(won, fight => fight.BossSeconds.ElementAtOrDefault(boss)));
            // Tries is the highest number of fights that any one seed needed here: seeds 1, 1 and
            // 2 give 2.
            text.Append($"{$"{stage.Key.Type} {stage.Key.Stage}", -16}{$"{won.Count}/{stage.Count()}", 6}")
                .Append($"{stage.CountBy(fight => fight.Seed).Max(seed => seed.Value), 7}")
                .Append($"{stage.Max(fight => fight.Day), 5}")
                .Append($"{Median(stage, fight => fight.Attack), 8}{Median(stage, fight => fight.Health), 8}")
                .Append($"{Median(won, fight => fight.Level), 7}{Median(won, fight => fight.Evolved), 9}")
                .Append($"{Median(won, fight => fight.Crowd), 7}{Median(won, fight => fight.LowestHealth), 7}%")
                .AppendLine($"  {string.Join(' ', bosses)}");
        }

        text.AppendLine("\nweapon           held  share  best");
        // Weapons that tie for the highest share in a fight are each counted as its best.
        var uses =
            from fight in fights
            where fight.Won
            from weapon in fight.Damage
            group (Share: weapon.Value, IsBest: weapon.Value == fight.Damage.Values.Max()) by weapon.Key;
        foreach (var weapon in uses.OrderBy(weapon => weapon.Key))
            text.Append($"{weapon.Key, -16}{weapon.Count(), 5}{weapon.Average(use => use.Share), 6:0}%")
                .AppendLine($"{100 * weapon.Count(use => use.IsBest) / weapon.Count(), 5}%");
        return text.ToString();
    }

    /// <summary>
    /// Takes the upper of two middle values: 10, 20, 30 and 40 give 30. An empty list gives 0.
    /// </summary>
    static int Median(IEnumerable<FightRecord> fights, Func<FightRecord, int> figure) =>
        fights.Select(figure).Order().ElementAtOrDefault(fights.Count() / 2);
}
