/*
 * Fills the result dialog and then reveals it in timed steps: rewards one by one, the piggy bank,
 * any rewards still hidden, and at last the Return button. OnOpened schedules all four steps at
 * once, so they overlap and none waits for another. The Return button can be shown by the slider's
 * end, by the lack of a slider or by the last timer, whichever comes first. Leave then starts the
 * currency effects, leaves the fight and queues what follows a win or a loss.
 */
namespace Ombrel.Game;

/// <summary>The end of a normal, daily or box-stage fight, with its rewards. It may open at time scale 0.</summary>
public sealed partial class ResultDlg() : FightResultDlg(UIDlgId.Result)
{
    /// <summary>Real seconds from the opening.</summary>
    const float AwardsAt = 0.4f,
        PiggyBankAt = 1.5f,
        AllAwardsAt = 3,
        ReturnAtLatest = 6;

    /// <summary>Real seconds between two rewards.</summary>
    const float AwardInterval = 0.15f;

    protected override void OnOpened()
    {
        usedRecrdText.Text = CountdownText.Ms(Report.bestSeconds);
        damageStaBtn.Active = CommonParam.isOpenTest;
        itemList.Show(Report.rewards, (cell, reward) => cell.InitData(reward));
        // Has to follow itemList.Show, whose count decides the height.
        MakeRoom();
        m_Slider.Object.Active = returnBtnGo.Active = false;
        After(AwardsAt, () => Run(OnShowAwardTween()));
        After(PiggyBankAt, OnShowPiggBank);
        After(AllAwardsAt, ShowAllAwards);
        After(ReturnAtLatest, ShowReturnBtn);

        // Counts real time, because a delay in game time would never end at time scale 0.
        void After(float seconds, Action step) => Delay.DelayInvoke(this, step, seconds, timeScale: false);
    }

    protected override void OnWake() => itemList.Parent.Centred().Pad(0, 16).Gap(12);

    protected override void Leave()
    {
        UIDynamicEffectMgr.Instance.CreateCurrencyEffect(ItemId.Gold, enemyNumText.Transform);
        UIDynamicEffectMgr.Instance.CreateCurrencyEffect(ItemId.RoleExp, enemyNumText.Transform);
        GameInsideData.Instance.Leave();
        WindowNodeControl.Instance.OnAddActionQueueClick(
            Report.isSuccess ? PropTriggerType.Result_Success : PropTriggerType.Result_Default
        );
    }

    IEnumerator<Wait> OnShowAwardTween()
    {
        foreach (var cell in itemList)
        {
            // The wait comes before each reward, so reward n is due at about 0.4 + 0.15 × n
            // seconds. Some 17 get their turn before ShowAllAwards reveals the rest at 3 seconds.
            yield return Wait.RealSeconds(AwardInterval);
            // The sound depends on what Reveal returns, whereas ShowAllAwards ignores the result
            // and stays silent.
            if (cell.Reveal())
                SoundSys.Instance.PlaySoundByType(SoundType.PropItemShow);
        }
    }

    void ShowAllAwards()
    {
        foreach (var cell in itemList)
            cell.Reveal();
    }

    void OnShowPiggBank()
    {
        if (!ShopDataMgr.Instance.IsPiggBankFilling)
        {
            // With no slider to wait for, the button comes at 1.5 seconds instead of 6.
            ShowReturnBtn();
            return;
        }
        m_Slider.Object.Active = true;
        m_Slider.StartMove(ShowReturnBtn);
    }

    /// <summary>
    /// May run twice, from the slider and from the last timer; the second call changes nothing.
    /// </summary>
    void ShowReturnBtn() => returnBtnGo.Active = true;

    void Btn_OnShowDamageStatisticsCLick() => UIMgr.Instance.ShowTip(UITipId.DamageStatistics);
}
