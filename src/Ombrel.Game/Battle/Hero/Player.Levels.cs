namespace Ombrel.Game;

// Experience, level-ups, and what the options that are picked do to the hero.
partial class Player
{
    public int curLevel = 1;
    public int curExperienceValue;
    public int nextLevelUpExperienceValue = 100;

    /// <summary>Kept, because gems arrive by the hundred.</summary>
    Action<int>? askAgain;

    float ExperienceShare => (float)curExperienceValue / nextLevelUpExperienceValue;

    /// <summary>Only fills the HUD's bar, which calls <see cref="IsLevelUp"/> when it has run full.</summary>
    public void AddExperienceValue(int exp)
    {
        var gained = Maths.Round(exp * (1 + m_Struct.exp_StartAdd));
        curExperienceValue += gained;
        PlayWindow.Instance.FillInfoShow(ExperienceShare, askAgain ??= AddExperienceValue);
        if (gained <= 0)
            return;
        SoundSys.Instance.PlaySoundByType(SoundType.AddExperience);
        StartActiveAddExpCD();
    }

    /// <summary>Takes one level if the experience is there, and calls back with it.</summary>
    public void IsLevelUp(Action<int> cb)
    {
        if (curExperienceValue < nextLevelUpExperienceValue || isDie || !GameManager.IsPlaying)
            return;
        Entry_OnLevelUpClick();
        LevelUpPlayerInfo();
        cb(curLevel);
    }

    void LevelUpPlayerInfo()
    {
        curExperienceValue -= nextLevelUpExperienceValue;
        nextLevelUpExperienceValue = ExperienceToLeave(++curLevel);
        OfferPicks(isSelectTwiceSkill ? 2 : 1);
    }

    void LevelUpAttribute(Enums.AttributeType type)
    {
        var bonus = Options.GetAddValue((Enums.OmbrelOptionsType)type) - 1;
        switch (type)
        {
            case Enums.AttributeType.AddHp:
                m_Struct.hpUp_Ombrel = bonus;
                break;
            case Enums.AttributeType.AddResistance:
                m_Struct.reduction_Ombrel = bonus;
                break;
            case Enums.AttributeType.AddHpTimes:
                m_Struct.hpRecovery_Ombrel = bonus;
                break;
            case Enums.AttributeType.AddSpeed:
                m_Struct.speedUp_Ombrel = bonus;
                break;
        }
        TalentEntry_OnAttribute();
        ShowHp();
    }

    static void OfferPicks(int count) => UIMgr.Instance.ShowDlg(UIDlgId.OmbrelOptions, Params.Factory.Create(count));

    static int ExperienceToLeave(int level) => Tables._playerConfig.GetPlayerInfo(level).exp;
}
