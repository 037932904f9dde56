/*
 * Freezes the fight while it is open, lists the hero's weapons, attributes and daily modifiers,
 * and offers to go on, go home or switch the sound. OnEnable freezes under this dialog's name, and
 * Btn_OnContinueClick thaws under the same name before closing. Going home takes another path: it
 * sets the time scale by force and leaves the fight.
 */
namespace Ombrel.Game;

/// <summary>Holds the fight and shows what the hero owns.</summary>
public sealed partial class PauseDlg() : Dialog(UIDlgId.Pause)
{
    static bool IsSoundOn => SoundManager.isSoundEffectOpen && SoundManager.isBgMusicOpen;

    protected override void OnEnable()
    {
        GameManager.Instance.Freeze(this);
        ShowOwned(weaponList, OmbrelOptionsMgr.Instance.GetOmbrelOptionStrList_Weapon());
        ShowOwned(attributeList, OmbrelOptionsMgr.Instance.GetOmbrelOptionStrList_Attribute());
        dailyBuffList.Show(DailyModifiers.OfThisFight, (card, entryId) => card.InitData(entryId));
        // The list's parent is hidden when there are no modifiers, so that no empty block stays
        // above the weapons.
        dailyBuffList.Parent.Active = dailyBuffList.Count > 0;
        RefreshVoice();
    }

    static void ShowOwned(Cells<UIHorseLampShowItem> cells, List<OmbrelOptionsMgr.OmbrelOptionStr> owned) =>
        cells.Show(owned.InSlots(), (cell, option) => cell.InitData(option));

    void RefreshVoice() => voiceCloseGo.Active = !IsSoundOn;

    /// <summary>One button for music and effects together.</summary>
    void Btn_OnVoiceClick()
    {
        // The two setters take no value, so each is called only where its flag differs from the
        // goal. With music on and effects off, IsSoundOn is false, the goal is sound, and only the
        // effects are switched.
        var wantsSound = !IsSoundOn;
        if (SoundManager.isSoundEffectOpen != wantsSound)
            SoundManager.Instance.SetSoundEffectStatus();
        if (SoundManager.isBgMusicOpen != wantsSound)
            SoundManager.Instance.SetBgMusicStatus();
        RefreshVoice();
    }

    void Btn_OnContinueClick()
    {
        GameManager.Instance.Thaw(this);
        Close();
    }

    /// <summary>Nothing is reported and nothing granted.</summary>
    void Btn_OnReturnMainClick()
    {
        // Comes before leaving because this path never calls Thaw, and the time scale would
        // otherwise stay as the pause left it.
        GameManager.Instance.SetTimeScale_Force(1);
        CloseAtOnce();
        GameInsideData.Instance.Leave();
        WindowNodeControl.Instance.OnAddActionQueueClick(PropTriggerType.Pause);
    }
}
