namespace Ombrel.Game;

partial class Player
{
    /// <summary>Real seconds from a death until the chances of a revive are tried.</summary>
    const float ReviveDelay = 0.5f;

    /// <summary>The account's stage from which a revive can be bought.</summary>
    const int FirstReviveStage = 3;

    public bool isDie;

    /// <summary>Revives in this fight: through the dialog, by equipment, by the pet.</summary>
    public int normalReviveNum,
        reviveNum,
        petSkillReviveNum;

    public bool IsNormalRevive() => normalReviveNum > 0;

    /// <summary>The revive that the dialog sells.</summary>
    public void NormalRevive(int hpPercent)
    {
        normalReviveNum++;
        Revive(hpPercent / 100f);
    }

    /// <summary>Ends the fight as lost.</summary>
    public void Die() => Director.ResultClick(false);

    void TakeFatalHurt()
    {
        if (Entry_ImmuneJudgement())
        {
            m_Struct.curHp = 1;
            StartInvincible(GraceTime);
            return;
        }
        if (isOpenUnyielding)
        {
            m_Struct.curHp = 1;
            OnUnyieldingClick();
            return;
        }
        SetDead(true);
        CrossAnimation(Enums.AnimationClipType.Idle);
        Delay.DelayInvoke(this, TryRevives, ReviveDelay, timeScale: false);
    }

    void TryRevives()
    {
        // The last boss may have fallen in the meantime.
        if (GameManager.Instance.IsOver || Entry_ReviveSkill() || PetSkillEntry_Revive() || DailyEntry_HalfRevive())
            return;
        if (IsNormalRevive() || Account.curChapterId < FirstReviveStage)
            Die();
        else
            UIMgr.Instance.ShowDlg(UIDlgId.Revive);
    }

    /// <param name="percent">A share of all hit points.</param>
    void Revive(float percent)
    {
        Entry_ReviveStrongth();
        m_Struct.curHp = Maths.Round(m_Struct.GetTotalHp() * percent);
        ShowHp();
        StartInvincible(GraceTime);
        Director.OnReviveClear();
        Drop(reviveEffectPrefab);
        Sound("revive");
        SetDead(false);
    }

    void SetDead(bool isDead) => Fight.ChangePlayerLifeState(isDie = isDead);
}
