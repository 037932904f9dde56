/*
 * Steps through the rewards of a chest. Reveal stores the list and picks the chest model; then,
 * for each item, ShowItemInfo replays the lid and ShowReward pops the prize a moment later. Taps
 * advance shownIndex, and GoToShowPanel ends a longer reveal with the grid. Subclasses start it
 * with Reveal and can override OfferAnother to sell another opening at the end.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>Shows what came out of a chest: one reward at a time, and then all together.</summary>
public abstract partial class RevealDialog(UIDlgId id, params BoxAnimatorItem[] aniList) : Dialog(id)
{
    const float LidFade = 0.1f; // seconds
    const float RewardDelay = 0.2f; // seconds after the lid starts to move
    const float PopInterval = 0.15f; // seconds between two cells of the grid

    /// <summary>The pet before this one is always shown as white.</summary>
    const int FirstGradedPet = 20102;

    List<PropItem> rewards = [];
    /// <summary>
    /// Index in rewards of the item on show; it reaches rewards.Count after the last tap.
    /// </summary>
    int shownIndex;

    public void Btn_OnContinueClick()
    {
        // With three rewards, two taps move the index to 1 and 2, and the third makes it 3 and
        // opens the grid. A single reward needs no grid, so its first tap closes the dialog.
        if (++shownIndex < rewards.Count)
            ShowItemInfo();
        else if (rewards.Count > 1)
            GoToShowPanel();
        else
            Btn_OnCloseClick();
    }

    public void Btn_OnSkipClick() => GoToShowPanel();

    public void Btn_OnCloseClick()
    {
        CloseAtOnce();
        ShopData.OnOpenChestRefreshClick.Raise();
        ForceGuideTip.ShowNext();
    }

    /// <summary>Starts over with rewards that the account already holds. With none, the dialog closes.</summary>
    protected void Reveal(int boxId, List<PropItem> items)
    {
        (rewards, shownIndex) = (items, 0);
        if (items.Count == 0)
        {
            // Uses the normal way out, so that the shop cells still refresh and the guide still
            // moves on.
            Btn_OnCloseClick();
            return;
        }

        // Must come before ShowItemInfo, which replays the lid clip only on models that are
        // active.
        foreach (var chest in aniList)
            chest.boxAni.Object.Active = chest.boxId == boxId;
        closeBtnGo.Active = closeBackGo.Active = false;
        ShowPropList();
        showPanel.Active = false;
        openBoxPanel.Active = true;
        ShowItemInfo();
    }

    /// <summary>Shows a button that opens the chest again, if there is one to offer, once all has been seen.</summary>
    protected virtual bool OfferAnother() => false;

    protected override void OnEnable() => SoundSys.Instance.PlayerSoundEffect("chest-open");

    /// <summary>
    /// Fills the hidden grid and leaves its cells at scale 0 for PopInTurn to grow later. Tweens
    /// are killed first, since one left from an earlier reveal would change the scale again. New
    /// equipment is reported to Home here, so it is registered even if the player skips.
    /// </summary>
    void ShowPropList() =>
        propList.Show(
            rewards,
            (cell, item) =>
            {
                Fill(cell, item);
                Tween.KillAll(cell.Object);
                cell.Transform.SetScale(0);
                if (ItemId.IsEquipment(item.itemId))
                    Home.OnGetNewEquipment(item.itemId);
            }
        );

    void ShowItemInfo()
    {
        // Ends a reward still waiting from before, so it cannot appear in the middle of this
        // opening.
        StopRoutines();
        // Taps stay off until ShowReward, so shownIndex cannot move while the lid opens.
        prizeGo.Active = skipBtnGo.Active = continueBtnGo.Active = false;
        foreach (var chest in aniList.Where(chest => chest.boxAni.Object.Active))
            chest.boxAni.Clips.Replay(BoxAnimatorItem.clip, LidFade);
        Delay.DelayInvoke(this, ShowReward, RewardDelay, timeScale: false);
    }

    void ShowReward()
    {
        var item = rewards[shownIndex];
        var quality = QualityOf(item.itemId);
        nameText.Text = NameOf(item.itemId);
        qualityText.Text = EquipmentDataMgr.Instance.GetEquipmentTitleName(quality, 0);
        nameText.Colour = qualityText.Colour = SpriteResoursControl.Instance.GetEquipmentColor(quality);
        Fill(showItem, item);
        prizeGo.Active = true;
        qualityEffect.SetEffect(quality);
        Pop(prizeGo);

        skipBtnGo.Active = rewards.Count > 1;
        // The count is tested first because OfferAnother also switches its button on, which must
        // wait until a longer reveal reaches the grid. With an offer, Back replaces the tap area,
        // so a stray tap cannot close the dialog.
        closeBackGo.Active = rewards.Count == 1 && OfferAnother();
        continueBtnGo.Active = !closeBackGo.Active;
    }

    void GoToShowPanel()
    {
        StopRoutines();
        showPanel.Active = true;
        openBoxPanel.Active = false;
        Run(AwardTip.PopInTurn(propList, PopInterval, Pop));
        // Asks for an offer whatever the count, as all rewards are now in view.
        closeBackGo.Active = OfferAnother();
        closeBtnGo.Active = !closeBackGo.Active;
    }

    /// <summary>
    /// Kills running tweens before it resets the scale, so a quick second pop does not compete with
    /// the first.
    /// </summary>
    static void Pop(SceneObject target)
    {
        Tween.KillAll(target);
        target.Transform.SetScale(0);
        AwardTip.Pop(target, 1.2f);
    }

    static void Fill(UIAwardItem cell, PropItem item)
    {
        cell.InitData(item);
        cell.EquipmentBodyInit();
    }

    /// <summary>
    /// A pet from 20102 on takes the number of its own quality as an equipment quality. Other ids,
    /// including pet 20101 and pets without a config entry, are looked up as equipment and give
    /// White if not found there.
    /// </summary>
    static Enums.EquipmentQuality QualityOf(int itemId) =>
        ItemId.IsPet(itemId) && itemId >= FirstGradedPet && Tables._petConfig.GetInfo(itemId) is { } pet
            ? (Enums.EquipmentQuality)pet.quality
            : Tables._equipmentConfig.GetInfo(itemId)?.quality ?? Enums.EquipmentQuality.White;
}
