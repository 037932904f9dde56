using Ombrel.Desktop;

namespace Ombrel.Dev;

/// <summary>What twenty fights, won and lost by turns, leave behind on the heap of game and server.</summary>
public sealed class GrowthBench : IBenchmark
{
    const int Stage = 3;
    const int Fights = 20;
    const float FightTime = 60; // seconds

    public IEnumerable<(string, double)> Measure()
    {
        Preloader.RunToEnd();
        using var game = Pilot.AtHome(Stage + 1, account => account[ItemId.Stamina] = 1000);
        BuildTalentTab(game);
        var heap = Enumerable.Range(0, Fights).Select(number => HeapAfterFight(game, wins: number % 2 == 0)).ToList();
        return [("heap_mb", heap[^1] / 1e6), ("growth_percent", 100.0 * heap[^1] / heap[1] - 100)];
    }

    /// <summary>
    /// The game leads there by itself after one of the first fights, to show a new skill. Its two pages are built once,
    /// on first sight, and would pass for a leak of two megabytes.
    /// </summary>
    static void BuildTalentTab(Pilot game)
    {
        game.OpenTab(UIMenuBar.MenuType.Talent);
        game.Shown<UITalentPanel>().SelectPage(UITalentPanel.SkillPage);
        game.DismissPopups();
    }

    static long HeapAfterFight(Pilot game, bool wins)
    {
        BenchOuting.Play(game, Stage, FightTime, wins, atStart: Hardy);
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    static void Hardy()
    {
        var hero = Player.Instance.m_Struct;
        hero.curHp = hero.totalHp = 1_000_000;
    }
}
