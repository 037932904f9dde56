/*
 * Shows one chest with its condition, its open or closed look and a red point while it can be
 * claimed. InitData ties the cell to a row of the day's reward table, and the state is read from
 * the player's profile by that row's index whenever it is needed. A tap previews the contents, or
 * asks the server for them if the chest is claimable.
 */
namespace Ombrel.Game;

/// <summary>A chest of the daily challenge.</summary>
public sealed class UIDailyChallengeBoxItem : View
{
    static readonly string[] Looks = ["chest-wood", "chest-silver", "chest-gold"];

    Picture chestImage = null!;
    UILanguageText condition = new(Texts.Stages.FirstDailyChest);
    SceneObject redPointGo = null!;
    StageRewardInfo? info;
    int boxId;

    static PlayerDataMgr Profile => PlayerDataMgr.Instance;

    int state => Profile.GetDailyChallengeRewardState(info?.indexId ?? 0);

    /// <param name="id">Its place, from 0.</param>
    public void InitData(int id)
    {
        boxId = id;
        Object.Name = $"DailyChest{id}";
        condition.SetTextId(Texts.Stages.FirstDailyChest + boxId);
        // Without a challenge for the day the row is not looked up. On a new cell info then stays
        // null, the state is read for index 0, and a tap does nothing.
        if (Profile.m_DailyData.id is > 0 and var level)
            info = ConfigAssetsMgr.Instance._dailyStageRewardConfig.GetInfoList(level)[boxId];
        Refresh();
    }

    protected override SceneObject BuildView() =>
        Kit.Column(
                Kit.Icon(out chestImage, 92).WithRedPoint(out redPointGo),
                Kit.Text("", Theme.LeastTextSize).Lines(2).With(condition)
            )
            .Gap(0)
            .OnClick(Btn_OnOpenClick);

    void Refresh()
    {
        chestImage.Sprite = state == DailyChestState.Claimed ? $"{Looks[boxId]}-open" : Looks[boxId];
        redPointGo.Active = state == DailyChestState.Claimable;
    }

    void Btn_OnOpenClick()
    {
        if (info is not { } row)
            return;
        if (state != DailyChestState.Claimable)
            StagePage.Preview(condition.textId, chestImage.Transform, row.passAward);
        else
            ServerSystem.Instance.GetDailyChallengeAward(WindowNodeControl.Instance, Claim, row.indexId);

        // Runs on the server's reply. The profile is updated before Refresh, which reads the state
        // from it to open the chest and clear the red point.
        void Claim(string body)
        {
            Profile.GetDailyChallengeReward(row.indexId);
            Rewards.ClaimListed(body, "DailyChallenge");
            Refresh();
        }
    }
}
