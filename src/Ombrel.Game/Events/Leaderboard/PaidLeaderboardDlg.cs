/*
 * Shows the spending ranking, the reward tiers and a daily box from the data held by
 * PaidLeaderboardMgr. OnEnable draws what the manager already has, then Load asks the server for
 * fresh data and leaves ShowBoard in the manager's ActionBack slot. A box claim goes through Till,
 * and its reply puts OnBoxClaimed in that same slot. OnBoxClaimed grants the reward and calls Load
 * again, which hands the slot back to ShowBoard.
 */
namespace Ombrel.Game;

/// <summary>The twenty biggest spenders, the rewards of each rank, and a daily box for everyone.</summary>
public sealed partial class PaidLeaderboardDlg() : EventDialog(UIDlgId.PaidLeaderboardDlg)
{
    const int RankingPage = 0,
        RewardPage = 1;

    static PaidLeaderboardMgr Manager => PaidLeaderboardMgr.instance;
    static PaidLeaderboardData pData => Manager.pData;
    /// <summary>
    /// Zero means that today's box is still to be had; any other value greys the icon and hides its
    /// red point.
    /// </summary>
    static bool HasBox => pData.pickupStatus == 0;

    public override void OnBtnClick(SceneObject button)
    {
        switch (button.Name)
        {
            case "Btn_Close":
                Close();
                break;
            // With the box taken the guard fails and the click matches no case, so no request goes
            // out.
            case "BoxIconBtn" when HasBox:
                Till.Ask(till => ServerSystem.Instance.GetPaidLeaderboardBox(till, CallBack_Box));
                break;
            case "RankingBtn":
                Select(RankingPage);
                break;
            case "RewardBtn":
                Select(RewardPage);
                break;
            case "TipBtn" or "TipClostBtn":
                paidLeaderboardTip.Active = button.Name == "TipBtn";
                break;
        }
    }

    protected override void OnEnable()
    {
        desText.Text = EventKit.Paragraphs(
            Texts.Leaderboard.Rule1,
            Texts.Leaderboard.Rule2,
            Texts.Leaderboard.Rule3,
            Texts.Leaderboard.Rule4
        );
        rewardItemItemList.Show(ConfigAssetsMgr.Instance.payRankingConfig.Rows, (cell, tier) => cell.Init(tier));
        ShowBoard();
        Load();
    }

    void Load()
    {
        ServerSystem.Instance.GetPaidLeaderboardData(WindowNodeControl.Instance, Manager.GetPaidLeaderboardDataBack);
        // Replaces OnBoxClaimed after a claim, so that the next board reply redraws instead of
        // paying out once more.
        Manager.ActionBack = ShowBoard;
    }

    void ShowBoard()
    {
        timeText.ShowTimeUntil(pData.end);
        boxIcon.SetGrey(!HasBox);
        boxRed.Active = HasBox;

        // The rank shown is the position in the list plus one, so playersRanking has to be in rank
        // order.
        var rows = pData
            .playersRanking.Select((row, i) => new PLRankingInfo($"{i + 1}", $"{row.playerId}", row.score))
            .ToList();
        // Zip gives the leading rows to the podium and Skip gives the rest to the list: with three
        // podium cells, the list starts at rank 4.
        foreach (var (cell, row) in rankingItemThreeList.Zip(rows))
            cell.Init(row);
        rankingItemList.Show(rows.Skip(rankingItemThreeList.Length), (cell, row) => cell.Init(row));

        string rank =
            pData.playerRanking == 0 ? LanguageMgr.Text(Texts.Leaderboard.Unranked) : $"{pData.playerRanking}";
        myRankingItem.Init(new(rank, PlayerDataMgr.Instance.roleId, $"{pData.playerScore}"));

        // Every fresh board, the one after a box claim too, opens on the ranking with the rules put away.
        Select(RankingPage);
        paidLeaderboardTip.Active = false;
    }

    void Select(int selectId)
    {
        // The page number indexes both arrays, so panels and tab backgrounds must stand in the
        // same order, ranking first.
        foreach (var (page, panel) in rankingAndReward.Index())
            panel.Active = bgList[page].Active = page == selectId;
    }

    // The claim step enters the manager's slot only now, so that no other reply can run it.
    void CallBack_Box(string body)
    {
        Manager.ActionBack = OnBoxClaimed;
        Manager.GetPaidLeaderboardBoxBox(body);
    }

    void OnBoxClaimed()
    {
        TAStatisticsControl.Instance.DoStatistics_PayRankingBoxReward();
        Rewards.Show(Rewards.Grant(Manager.rewardItemList.ToPropItems(), "PayRanking"));
        Load();
    }
}
