/*
 * Shows one tier's reward chest in the state that the player's challenge record gives it: closed,
 * glowing or open. InitData takes the stage and the tier, picks that tier's award list and calls
 * Refresh, which sets the pictures from the record. A tap then claims the award from the server,
 * previews it or just logs, and a successful claim comes back through CallBack_GetReward, which
 * refreshes the chest.
 */
namespace Ombrel.Game;

/// <summary>The chest of one challenge tier.</summary>
public sealed class UIChallengeBoxItem : View
{
    static readonly string[] Looks = ["chest-silver", "chest-gold", "chest-red"];

    Picture chestImage = null!;
    SceneObject selectGo = null!,
        effectGo = null!;
    Label difficultText = null!;
    List<AwardClassInfo> infolist = [];
    int m_ChapterId,
        m_DifficulityId;

    /// <summary>
    /// Looked up again at each use, so IsClaimed and IsEarned follow the profile without a copy
    /// here to keep in step.
    /// </summary>
    PlayerDataMgr.ChapterRecord Record => PlayerDataMgr.Instance.GetChallengRecord(m_ChapterId);
    bool IsClaimed => Record.rewardList_challenge.Contains(m_DifficulityId);
    bool IsEarned => Record.progressIndex >= m_DifficulityId;

    public void InitData(int chapterId, int difficultId)
    {
        (m_ChapterId, m_DifficulityId) = (chapterId, difficultId);
        var stage = ConfigAssetsMgr.Instance._stageConfig[chapterId];
        Object.Name = $"TierChest{difficultId}";
        infolist = difficultId switch
        {
            1 => stage.difficulityAward_1,
            2 => stage.difficulityAward_2,
            _ => stage.difficulityAward_3,
        };
        difficultText.SetText(ChallengeTiers.NameId(difficultId));
        Refresh();
    }

    public void Btn_OnGetRewardClick()
    {
        if (IsClaimed)
            Debugger.Log($"The chest of tier {m_DifficulityId} has been claimed.");
        else if (!IsEarned)
            StagePage.Preview(Texts.General.Rewards, chestImage.Transform, infolist);
        else
            ServerSystem.Instance.GetChapterChallengeAward(
                WindowNodeControl.Instance,
                CallBack_GetReward,
                m_ChapterId,
                m_DifficulityId
            );
    }

    protected override SceneObject BuildView() =>
        Kit.Box(
                130,
                128,
                Kit.Box(0, 0, Kit.Rays(150).Tint(Tone.Amber.Main), Kit.RedPoint().At(44, 38))
                    .At(0, 16)
                    .As(out effectGo),
                Kit.Icon(out chestImage, 92).Top(2),
                Kit.Icon("icon-check", 48).At(30, -6).As(out selectGo),
                Kit.Ink(out difficultText, Theme.SmallTextSize).Width(140).Bottom(2)
            )
            .OnClick(Btn_OnGetRewardClick);

    void Refresh()
    {
        // Tiers count from 1 and Looks from 0, so tier 2 takes "chest-gold", or "chest-gold-open"
        // once claimed. InitData must have run first, as a tier of 0 would index -1.
        var look = Looks[m_DifficulityId - 1];
        chestImage.Sprite = IsClaimed ? $"{look}-open" : look;
        selectGo.Active = IsClaimed;
        effectGo.Active = IsEarned && !IsClaimed;
    }

    void CallBack_GetReward(string body)
    {
        // The profile is updated before Refresh, which reads the claim back from the record.
        PlayerDataMgr.Instance.GetChallengeChapterAward(m_ChapterId, m_DifficulityId);
        Rewards.ClaimAlways(body, "Challenge_BoxAward");
        Refresh();
        TAStatisticsControl.Instance.DoStatistics_GetChallengeAward($"{m_DifficulityId}");
    }
}
