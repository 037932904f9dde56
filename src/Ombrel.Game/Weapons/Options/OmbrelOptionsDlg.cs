using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>The level-up: it holds the fight and offers cards, once for each pick that it was opened with.</summary>
public sealed partial class OmbrelOptionsDlg() : Dialog(UIDlgId.OmbrelOptions)
{
    const float FingerDelay = 0.2f; // real seconds

    /// <summary>Offers still to come in this opening. The pet's extra one takes it to -1.</summary>
    int timesNum = 1;

    /// <summary>Refreshes by ad that this offer has left.</summary>
    int vedioNum;

    /// <summary>A story is introducing a weapon: only that can be picked, and there is no refreshing it away.</summary>
    bool isStoryMask;

    static GameInsideData Fight => GameInsideData.Instance;
    static OmbrelOptionsMgr Options => OmbrelOptionsMgr.Instance;

    public IReadOnlyList<OmbrelOptionsItem> Cards => itemList;

    public override void SetParams(Params.Params? p)
    {
        var hasStory =
            p is not null && ++Fight.ombrelOptionsNumber == 1 && Fight.CheckStroy(StoryType.FirstSkillSelect);
        timesNum = p?.GetInt() ?? timesNum;
        Show();
        if (hasStory)
            StoryMaskShow();
    }

    /// <summary>A card has been picked.</summary>
    public void Btn_OnHideDlg()
    {
        if (timesNum > 0 || (timesNum == 0 && Player.Instance.CheckSelectSkillAgain()))
        {
            Show();
            return;
        }
        GameManager.Instance.Thaw(this);
        CloseAtOnce(); // an animation could swallow the next level-up
    }

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(Key.G) && refreshBtnGo.Active)
            Btn_OnRefreshClick();
    }

    void Show()
    {
        timesNum--;
        Fight.ombrelSelectTimes++;
        GameManager.Instance.Freeze(this);
        storyMaskGo.Active = isStoryMask = false;
        vedioNum = PlayerDataMgr.Instance.curChapterId > 1 ? 1 : 0;
        ShowOffer();
        if (vedioNum > 0)
            TAStatisticsControl.Instance.DoStatistics_ADShow(
                nameof(AdLocation.OmbrelRefresh),
                nameof(AdLocation.OmbrelRefresh)
            );
        PlayWindow.Instance.SetEatExpHintActive(false);
        SoundSys.Instance.PlayerSoundEffect("level-up");
        if (Fight is { curChapterId: 1, ombrelSelectTimes: 1 } && AppData.Instance.playerGameTimes == 2)
            Delay.DelayInvoke(this, PointAtAura, FingerDelay, timeScale: false);
    }

    void ShowOffer()
    {
        GenerateOptions();
        InitGroup();
        freeTimesText.SetText(Texts.Fight.FreeRefreshes, Math.Max(0, Fight.ombrelAllowRandomTimes));
        refreshBtnGo.Active = Fight.IsKeepRefreshOmbrel || Fight.ombrelAllowRandomTimes > 0;
        refreshBtnGo_Vedio.Active = vedioNum > 0;
        fingerHintGo.Active = false;
    }

    void GenerateOptions()
    {
        var count = Fight.curStageType is StageType.Challenge_Two or StageType.Challenge_Three ? 2 : 3;
        itemList.Show(
            Options.GenerateOptionInfo(Player.Instance.curLevel - 1, count),
            (card, option) => card.InitData(option)
        );
        foreach (var (place, card) in itemList.Index())
            card.Deal(place);
    }

    /// <summary>Weapons fill their row from the left and attributes theirs from the right.</summary>
    void InitGroup()
    {
        weaponList.Show(
            Options.GetOmbrelOptionStrList_Weapon().InSlots(),
            (cell, weapon) =>
                cell.InitData(
                    weapon,
                    pulses: weapon is not null && itemList.Any(card => card.IsComboAttribute(weapon.type))
                )
        );
        attributeList.Show(
            Options.GetOmbrelOptionStrList_Attribute().InSlots().Reverse(),
            (cell, attribute) => cell.InitData(attribute)
        );
    }

    void StoryMaskShow()
    {
        var forced = OmbrelOptionsMgr.ForcedKinds;
        if (!itemList.Any(card => forced.Contains(card.type)))
            return; // or no card could be picked
        storyMaskGo.Active = isStoryMask = true;
        foreach (var card in itemList)
            card.ShowMask(forced);
    }

    void PointAtAura()
    {
        if (itemList.FirstOrDefault(card => card.type == OmbrelOptionsType.Region) is not { } aura)
            return;
        // The finger touches the card's lower edge, under its words and stars.
        var drop = aura.Object.Rect.CanvasArea.Height / 2;
        fingerHintGo.Rect.AnchoredPosition =
            UIDynamicEffectMgr.Instance.UIAnchoredPositionChange(aura.Transform).XY() - new Vector2(0, drop);
        fingerHintGo.Active = true;
    }

    void Btn_OnRefreshClick()
    {
        if (isStoryMask)
            return;
        Fight.ombrelAllowRandomTimes--;
        ShowOffer();
    }

    void Btn_OnVideoRefreshClick()
    {
        if (isStoryMask || vedioNum <= 0)
            return;
        WindowNodeControl.Instance!.ShowAd(
            AdLocation.OmbrelRefresh,
            () =>
            {
                vedioNum--;
                ShowOffer();
            }
        );
    }
}
