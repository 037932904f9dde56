/*
 * Shows one time box and turns its buttons into requests on that box. SetParams stores the box's
 * id and calls Init, which reads the record and fills the whole view. Init also listens to
 * OnTimeBoxRefreshAction, so a change to the stored box is redrawn without help from the button
 * handlers. OnFrame only moves the countdown on and closes the dialog when the time has run out.
 * The handlers use m_tb and payDiamondNum as the last Init left them, so Init must have found a
 * record before a button is pressed.
 */
namespace Ombrel.Game;

/// <summary>One time box, to be unlocked, upgraded, sped up or opened at once.</summary>
public sealed partial class TimeBoxShowDlg() : Dialog(UIDlgId.TimeBoxShow)
{
    /// <summary>Seconds of waiting that cost a box's <c>addSpeedPay</c> in diamonds.</summary>
    public const int PriceBlock = 720;

    /// <summary>
    /// Caps the price of an unlocking box only. The cap is reached at 249 * 720 = 179280 seconds
    /// left.
    /// </summary>
    const int MostBlocks = 250;
    const int VipTimeCut = 9; // privilege id

    string boxInsId = "";
    BoxStageDataMgr.TimeBoxRecord? m_tb;
    bool isUnlocking;
    int payDiamondNum,
        shownSeconds;

    static BoxStageDataMgr Boxes => BoxStageDataMgr.Instance;
    static ConfigAssetsMgr Tables => ConfigAssetsMgr.Instance;
    /// <summary>
    /// The table's limit less the uses counted so far, worked out at each read. At zero or below,
    /// ShowButtons hides the button and ChangeForAd refuses.
    /// </summary>
    static int levelUpTimes => Tables.GetCommonParam().boxUpgradeTime - Boxes.boxLevelUpNum;
    static int addSpeedTimes => Tables.GetCommonParam().boxAccelerateTime - Boxes.boxAddUpNum;

    /// <summary>The diamonds that opening the box at once is expected to cost. The server's reply decides.</summary>
    public static int PriceOf(BoxStageDataMgr.TimeBoxRecord box, PetBoxInfo row) =>
        row.addSpeedPay
        * (
            box.state == TimeBoxState.Unlocking
                ? Math.Clamp(1 + (int)(box.SecondsLeft / PriceBlock), 1, MostBlocks)
                : row.lockTime / PriceBlock
        );

    public override void SetParams(Params.Params? p)
    {
        // Without a string in the parameters the dialog stays with the box it had.
        boxInsId = p?.GetString() ?? boxInsId;
        // Must be cleared before Init, or a box that is already Ready would be taken for one that
        // finished in view, and the dialog would close at once.
        isUnlocking = false;
        Init();
    }

    public void Btn_OnLevelUpClick()
    {
        // A box can be levelled up only while its own count is zero, whatever uses are left.
        if (m_tb!.levellUpTimes <= 0)
            ChangeForAd(AdLocation.TimeBoxLevelUp, levelUpTimes, TimeBoxOperation.LevelUpByAd, ShowLevelEffect);
    }

    public void Btn_OnAddSpeedClick() =>
        ChangeForAd(AdLocation.TimeBoxCutCD, addSpeedTimes, TimeBoxOperation.SpeedUpByAd);

    /// <summary>The dialog closes before the started box is stored, so that it is not set up again for nobody.</summary>
    public void Btn_OnStartClick() =>
        TimeBoxRequests.Change(boxInsId, TimeBoxOperation.StartUnlocking, beforeStoring: CloseAtOnce);

    public void Btn_OnOpenNowClick()
    {
        // Compares with the price that ShowButtons last wrote on the button, not with a new one.
        if (CurrencyMgr.Instance.GetCurrencyByType(Enums.CurrencyType.Diamond) < payDiamondNum)
            UIDynamicEffectMgr.Say(Texts.General.NotEnoughDiamonds);
        else if (!TimeBoxRequests.Open(m_tb!, TimeBoxOperation.OpenForDiamonds, CloseAtOnce))
            CloseAtOnce();
    }

    public void Btn_OnDetailsClick() =>
        UIMgr.Instance.ShowTip(UITipId.TimeBoxDetails, Params.Factory.Create(m_tb!.boxId));

    protected override void OnEnable() => Listen(Boxes.OnTimeBoxRefreshAction, Init);

    protected override void OnFrame()
    {
        if (!isUnlocking)
            return;
        float left = m_tb!.SecondsLeft;
        // Below zero, not at zero: the last second is still shown as 0. The text is rewritten only
        // when the whole second changes.
        if (left < 0)
            CloseAtOnce();
        else if ((int)left != shownSeconds)
            cdText.Text = CountdownText.TimeBox(shownSeconds = (int)left);
    }

    void Init()
    {
        if (Boxes.GetTimeBoxRecordByBoxId(boxInsId) is not { } box)
            return;
        // isUnlocking still tells what the previous Init saw, so this test has to come before it
        // is overwritten below.
        if (isUnlocking && box.state == TimeBoxState.Ready)
        {
            CloseAtOnce(); // a tap on its slot opens it for nothing now
            return;
        }

        m_tb = box;
        isUnlocking = box.state == TimeBoxState.Unlocking;
        var row = Tables._petBoxConfig[box.boxId];
        nameText.SetText(row.nameLanguageId);
        mesText.SetText(row.mesId);
        iconImage.Sprite = Tables._itemConfig[box.boxId].iconName;
        cdHeadText.SetText(box.state == TimeBoxState.Waiting ? Texts.TimeBoxes.UnlockTime : Texts.TimeBoxes.TimeLeft);
        // shownSeconds is set together with the text, so that OnFrame writes again only when the
        // next second begins. A box that is not unlocking shows its full lockTime.
        cdText.Text = CountdownText.TimeBox(shownSeconds = isUnlocking ? (int)box.SecondsLeft : row.lockTime);
        // Each Init hides the level effect, so ShowLevelEffect has to run after the redraw to be
        // seen.
        levelEffectGo.Active = false;
        effectGo.Active = isUnlocking;
        ani.Rewind();
        ani.Stop();
        if (isUnlocking)
            ani.Play(UnlockingClip);

        int timeCut = VipDataMgr.instance.GetVIPAddValue(VipTimeCut);
        vipAddText.Text = $"-{timeCut}%";
        vipAddGo.Active = timeCut > 0 && box.state == TimeBoxState.Waiting;
        ShowButtons(box, row);
    }

    void ShowButtons(BoxStageDataMgr.TimeBoxRecord box, PetBoxInfo row)
    {
        bool isIdle = box.state == TimeBoxState.Waiting;
        bool mayLevelUp = isIdle && box.levellUpTimes <= 0 && levelUpTimes > 0;
        btnGo_levelUp.Active = mayLevelUp && box.boxId < Tables._petBoxConfig.GetMaxBoxId();
        btnGo_addSpeed.Active = !isIdle && addSpeedTimes > 0;
        // Exactly one of the two is active: the locked start button, or the button that opens at
        // once.
        btnGo_startLocked.Active = !Boxes.IsCheckTimeBoxCd();
        btnGo_openNow.Active = !btnGo_startLocked.Active;
        warningGo.Active = isIdle && btnGo_openNow.Active;

        levelUpTimesText.Text = LanguageMgr.Text(Texts.General.LeftToday) + levelUpTimes;
        addSpeedTimesText.Text = LanguageMgr.Text(Texts.General.LeftToday) + addSpeedTimes;
        // The price is stored as it is written, for the check in Btn_OnOpenNowClick. With 1500
        // seconds left an unlocking box costs 1 + 2 = 3 blocks; a waiting one with a lockTime of
        // 7200 costs 10.
        openNowDiamondText.Text = $"x{payDiamondNum = PriceOf(box, row)}";

        if (mayLevelUp || btnGo_addSpeed.Active)
            TAStatisticsControl.Instance.DoStatistics_ADShow(
                $"{(isIdle ? AdLocation.TimeBoxLevelUp : AdLocation.TimeBoxCutCD)}",
                "TimeBoxShow"
            );
    }

    void ChangeForAd(AdLocation place, int usesLeft, int operation, Action? whenDone = null)
    {
        // The id is copied because SetParams may put another box in boxInsId before the ad's
        // callback runs.
        string id = boxInsId;
        if (usesLeft <= 0)
            UIDynamicEffectMgr.Say(Texts.General.NoUsesLeft);
        else
            WindowNodeControl.Instance.ShowAd(place, () => TimeBoxRequests.Change(id, operation, whenDone));
    }

    void ShowLevelEffect()
    {
        levelEffectGo.Active = true;
        // OutBack overshoots its end, so the icon shrinks from 1.5 to slightly below 1 and then
        // settles at 1.
        iconImage.Transform.SetScale(1.5f);
        Tween.Scale(iconImage.Transform, 1, 0.4f).Eased(Ease.OutBack);
        SoundSys.Instance.PlayerSoundEffect("upgrade");
    }
}
