using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ombrel.Game.Tests;

/// <summary>A fight is paid once: its save is gone from the disk before its result is reported.</summary>
public sealed class SettleTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_result_forgets_the_fight_on_the_disk_before_its_report_leaves(bool won)
    {
        using var game = Pilot.InFight(3);
        game.Fight(1);
        GameInsideData.Instance.RecordGameInsideData();
        AppData.Instance.WriteNow(); // as the autosave is, once its write delay is over
        Assert.NotEqual("", SavedFightOnDisk(game));

        string? whenReported = null;
        game.Network.Requests.Mishap = request =>
        {
            if (request.Url.EndsWith("/10017", StringComparison.Ordinal))
                whenReported ??= SavedFightOnDisk(game);
            return null;
        };
        (won ? (Action)game.WinFight : game.LoseFight)();

        Assert.Equal("", whenReported);
    }

    [Fact]
    public void A_fight_resumed_after_its_result_was_paid_pays_nothing_more()
    {
        using var game = Pilot.InFight(3);
        game.Fight(1);
        GameInsideData.Instance.RecordGameInsideData();
        var save = AppData.Instance.gameInsideData;
        game.WinFight();
        game.LeaveResult();
        var paid = game.ReadAccount(account => (account[ItemId.Gold], account.Account.Stages.Furthest));

        // As if the save had outlived the result on the disk.
        AppData.Instance.gameInsideData = save;
        AppData.Instance.OnQuitSave();
        game.RestartAtHome();
        game.Tap("GameContiueTip/Btn_OnContinueClick");
        game.Fight(2);
        game.WinFight();

        Assert.NotEqual(FightReport.State.Accepted, game.Shown<ResultDlg>().Report.resultState);
        Assert.Equal(paid, game.ReadAccount(account => (account[ItemId.Gold], account.Account.Stages.Furthest)));
        Assert.Empty(game.Drift());
    }

    static string SavedFightOnDisk(Pilot game)
    {
        var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, StoredSettings.FileName)))!;
        return (string)JsonNode.Parse((string)stored[AppData.StoredKey]!)!["gameInsideData"]!;
    }
}
