namespace Ombrel.Game;

/// <summary>Holds the fight and shows what the hero owns.</summary>
public sealed partial class PauseDlg() : Dialog(UIDlgId.Pause)
{
    const int Slots = 6;

    static bool IsSoundOn => SoundManager.isSoundEffectOpen && SoundManager.isBgMusicOpen;

    protected override void OnEnable()
    {
        GameManager.Instance.Freeze();
        ShowOwned(weaponList, OmbrelOptionsMgr.Instance.GetOmbrelOptionStrList_Weapon());
        ShowOwned(attributeList, OmbrelOptionsMgr.Instance.GetOmbrelOptionStrList_Attribute());
        dailyBuffList.Show(DailyModifiers.OfThisFight, (card, entryId) => card.InitData(entryId));
        dailyBuffList.Parent.Active = dailyBuffList.Count > 0;
        RefreshVoice();
    }

    static void ShowOwned(Cells<UIHorseLampShowItem> cells, List<OmbrelOptionsMgr.OmbrelOptionStr> owned) =>
        cells.Show(
            Enumerable.Range(0, Slots),
            (cell, i) =>
            {
                if (i < owned.Count)
                    cell.InitData(true, GetSprite(owned[i]), owned[i].level);
                else
                    cell.InitData(false, null, 1);
            }
        );

    static Sprite? GetSprite(OmbrelOptionsMgr.OmbrelOptionStr option) =>
        (int)option.type < 100
            ? ConfigAssetsMgr
                .Instance._weaponSkillConfig.GetInfo((Enums.WeaponType)option.type, option.level)
                ?.spriteName
            : ConfigAssetsMgr
                .Instance._attributeSkillConfig.GetInfo((Enums.AttributeType)option.type, option.level)
                ?.spriteName;

    void RefreshVoice() => voiceCloseGo.Active = !IsSoundOn;

    /// <summary>One button for music and effects together.</summary>
    void Btn_OnVoiceClick()
    {
        var wantsSound = !IsSoundOn;
        if (SoundManager.isSoundEffectOpen != wantsSound)
            SoundManager.Instance.SetSoundEffectStatus();
        if (SoundManager.isBgMusicOpen != wantsSound)
            SoundManager.Instance.SetBgMusicStatus();
        RefreshVoice();
    }

    void Btn_OnContinueClick()
    {
        GameManager.Instance.Thaw();
        Close();
    }

    /// <summary>Nothing is reported and nothing granted.</summary>
    void Btn_OnReturnMainClick()
    {
        GameManager.Instance.SetTimeScale_Force(1);
        CloseAtOnce();
        GameInsideData.Instance.Leave();
        WindowNodeControl.Instance!.OnAddActionQueueClick(PropTriggerType.Pause);
    }
}
