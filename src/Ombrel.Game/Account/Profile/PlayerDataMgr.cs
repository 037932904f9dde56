namespace Ombrel.Game;

/// <summary>The player's profile. This file holds the role with its level and experience; the other topics have their own.</summary>
public sealed partial class PlayerDataMgr : AccountModel
{
    public static PlayerDataMgr Instance => Registry.Get<PlayerDataMgr>();

    public string roleId = "#";
    public int curRoleLevel = 1;

    /// <summary>Experience within the current level.</summary>
    public int curRoleExp;

    public readonly Signal OnRefreshExpAction = new();

    public string GetRoleId => roleId;
    public int CurRoleLevel => curRoleLevel;
    public int CurRoleExp => curRoleExp;

    LevelInfo? LevelRow => Tables._levelConfig.GetInfo(curRoleLevel);

    public PlayerDataMgr()
    {
        LoadingConfigData();
        LoadingChapterData();
    }

    /// <summary>Called once the tables have loaded, which may be after the profile was made.</summary>
    public void LoadingConfigData() => SetPlayerBaseInfo();

    /// <summary>The sign-in state. The stage page starts at the furthest stage.</summary>
    public void LoadingData(
        int level,
        int exp,
        int chapterId,
        List<int> talents,
        List<ChapterRecord> rewards,
        string _roleId
    )
    {
        curRoleLevel = level;
        curRoleExp = exp;
        curChapterId = selectChapterId = chapterId;
        talentList = talents;
        chapterDic = rewards.KeepLastBy(record => record.chapterId);
        roleId = _roleId;
    }

    /// <summary>Adds experience. The level follows only when the server has granted it.</summary>
    public void AddExp(int exp, string scene_id)
    {
        curRoleExp += exp;
        Analytics.SetSuperProperties();
        Analytics.DoStatistics_RoleExpChange(exp, curRoleExp, scene_id);
        OnRefreshExpAction.Raise();
        SaveData();
    }

    public bool IsLevelUpRole() => LevelRow is { } row && curRoleExp >= row.exp;

    public float GetExpFillAmount() => LevelRow is { exp: > 0 } row ? (float)curRoleExp / row.exp : 0;

    /// <summary>Rises by one level; the surplus experience carries over.</summary>
    public void LevelUp()
    {
        int cost = LevelRow?.exp ?? 0;
        curRoleLevel++;
        AddExp(-cost, "LevelUpCut");
        SetUserProperty("current_level", curRoleLevel.ToString());

        var lastLevelUp = DateText.Read(Saved.roleLevelUpTime) ?? Clock.Now;
        Analytics.DoStatistics_RoleLevelUp((int)(Clock.Now - lastLevelUp).TotalSeconds, curRoleLevel);
        SubmitRoleUpdate();
        Saved.roleLevelUpTime = DateText.Write(Clock.Now);
        Saved.SaveData();
    }

    public void SaveData()
    {
        Saved.roleLevel = curRoleLevel;
        Saved.roleExp = curRoleExp;
        Saved.talentList = talentList;
        Saved.SaveData();
    }
}
