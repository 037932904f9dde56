namespace Ombrel.Dev;

/// <summary>
/// Just after a won fight's result opens, while its report is on the way. In one process of three the report's first
/// reply is lost, and the report is sent again; in another the report reaches the server only late, so that most kills
/// come before it does. The figure is the gold that the player holds, negative while the fight's pay is still to come.
/// </summary>
public sealed class ResultKill : IKillScene
{
    const int Reports = 10017;

    /// <summary>Most of the window, which is a second and the write delay.</summary>
    static readonly TimeSpan LateReport = TimeSpan.FromSeconds(1.2);

    public TimeSpan Window => TimeSpan.FromSeconds(1);

    static int Gold => Pilot.Held(Enums.CurrencyType.Gold);

    public void Play(Pilot game, Action<int> acknowledge)
    {
        // Where the fight's experience raises no level: a level-up pays gold when the next start goes home.
        game.EditAccount(account => account.ReachRoleLevel(3));
        game.GoHome();
        game.StartFromHome();
        game.Fight(1);
        GameInsideData.Instance.RecordGameInsideData(); // as after the first ten seconds: a fight that can be resumed
        if (Environment.ProcessId % 3 == 0)
            game.Network.Requests.FailNext(Reports, Fault.ReplyLost);
        else if (Environment.ProcessId % 3 == 1)
            game.Network.Requests.DelayNext(Reports, LateReport);
        var before = Gold;
        EnemySpawnerMgr.Instance.FastPass(); // the test build's win
        game.Until(() => game.SeesResult, seconds: 5);
        acknowledge(-before); // in the frame in which the result opens

        var report = game.Shown<ResultDlg>().Report;
        game.Until(() => report.resultState != FightReport.State.Pending);
        if (report.resultState == FightReport.State.Failed)
        {
            report.TryLeave(); // what Return does with a report that went unanswered
            game.Until(() => report.resultState == FightReport.State.Accepted);
        }
        acknowledge(Gold);
        game.Pass(30);
    }

    public string? FindLoss(Pilot game, int acknowledged)
    {
        var (wins, gold) = Books(game);
        if (wins > 1)
            return $"One fight was won {wins} times.";
        if (acknowledged >= 0 && gold != acknowledged)
            return $"{acknowledged} gold seen have become {gold}.";
        if (acknowledged < 0 && (wins == 0 ? gold != -acknowledged : gold <= -acknowledged))
            return $"{-acknowledged} gold before the fight have become {gold}, with {wins} wins.";
        if (wins == 1 && GameInsideData.StoredFight is { isDie: false })
            return "A fight that the server has settled can be resumed.";

        var isResumable = GameInsideData.StoredFight is { isDie: false };
        game.GoHome();
        if (isResumable)
            Kill.WinSaved(game);
        var (winsNow, goldNow) = Books(game);
        if (winsNow > 1)
            return $"The fight was won again after the new start: {gold} gold have become {goldNow}.";
        // The result left the disk's save only with a record of itself, which the new start sends if it must.
        return winsNow == 0 ? "The won fight was lost: it was neither credited nor offered again." : null;
    }

    static (int Wins, int Gold) Books(Pilot game) =>
        game.ReadAccount(account => (account.Account.Deeds.GetValueOrDefault(Server.Deed.Wins), account[ItemId.Gold]));
}
