/*
 * Lists a row of talents for each role level and shares one bubble and one flash among them. The
 * rows are made the first time the page is enabled; each time, they are refreshed and the list is
 * scrolled to the player's progress. A click on a talent comes in through SetTalentTips, which
 * places the bubble and gives it a callback that refreshes the rows and plays the flash once the
 * purchase succeeds.
 */
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>The talent tree: a row for each role level, climbed from the bottom.</summary>
public sealed class UITalentPage : View
{
    const float EffectTime = 0.5f; // seconds

    /// <summary>How far below the top of the list the row in focus comes to lie.</summary>
    const float FocusDepth = Screen.Height / 2 * 0.73f;

    readonly Cells<UITalentItem> itemList;
    readonly UITalentShow talentTips = new();
    readonly UpgradeFlash unlockedTalentEffect = new(340);
    ScrollView scrollView = null!;
    SceneObject tipsGo = null!;

    /// <summary>
    /// Set here because the factory captures this, which a field initialiser cannot do.
    /// </summary>
    public UITalentPage() => itemList = new(() => Kit.Make(new UITalentItem(this)));

    /// <summary>Opens the tip of a talent at its button.</summary>
    public void SetTalentTips(int talentId, Transform button)
    {
        // The button's place measured from the page's centre. It is kept for the callback, so the
        // flash appears where the bubble was opened.
        var talentPos = Object.Rect.ToLocal(button.Rect.CanvasPosition) - Object.Rect.Bounds.Centre;
        tipsGo.Active = true;
        talentTips.Object.Rect.AnchoredPosition = talentPos;
        talentTips.Show(
            talentId,
            () =>
            {
                // Refreshes the whole tree, since a purchase can make the next talent available
                // and changes what others can be afforded.
                Refresh();
                ShowEffect(talentPos);
            },
            Btn_OnCloseTalentTipsClick
        );
    }

    public void Btn_OnCloseTalentTipsClick() => tipsGo.Active = false;

    protected override void OnEnable()
    {
        if (itemList.Count == 0)
            CreateItem();
        Refresh();
        SetContentPosition();
        // A bubble left open when the page was last disabled does not come back with it.
        tipsGo.Active = false;
    }

    protected override SceneObject BuildView() =>
        Kit.Layer(
            Kit.Scrolling(Kit.Column().Gap(UITalentItem.Pitch - UITalentItem.Height).Pad(0, 80).Listing(itemList))
                .As(out scrollView),
            Kit.Make(unlockedTalentEffect),
            tipsGo = Kit.Layer(Kit.Layer().OnClick(Btn_OnCloseTalentTipsClick, sinks: false), Kit.Make(talentTips))
                .Hidden()
        );

    /// <summary>
    /// Each row in turn is moved to the first place, which reverses them on screen: levels 1, 2, 3
    /// end up as 3, 2, 1 from the top. The list itself stays in rising order, so index 0 is level
    /// 1, and SetContentPosition depends on that.
    /// </summary>
    void CreateItem()
    {
        itemList.Show(Enumerable.Range(1, Tables._talentConfig.GetMaxInfoLevel()), (row, level) => row.InitData(level));
        foreach (var row in itemList)
            row.Object.Order = 0;
    }

    void Refresh()
    {
        foreach (var row in itemList)
            row.Refresh();
    }

    /// <summary>Scrolls to the row below that of the furthest small talent.</summary>
    void SetContentPosition()
    {
        var furthest = Tables._talentConfig[PlayerDataMgr.Instance.GetMaxViceTalent()];
        // Level 5 gives index 3, which is the row of level 4. Level 1 would give -1 and is held at
        // 0.
        var focus = itemList[Math.Clamp(furthest.levelLimit - 2, 0, itemList.Count - 1)];
        var content = scrollView.Content.CanvasArea;
        // How far the content can scroll, or 0 if it all fits.
        var range = MathF.Max(0, content.Height - scrollView.Object.Rect.CanvasArea.Height);
        var depth = content.Max.Y - focus.Object.Rect.CanvasPosition.Y;
        // Near either end the row in focus cannot reach its depth, and the list stops at its edge
        // instead.
        scrollView.Content.AnchoredPosition = new(0, Math.Clamp(depth - FocusDepth, 0, range));
    }

    void ShowEffect(Vector2 talentPos)
    {
        unlockedTalentEffect.Object.Rect.AnchoredPosition = talentPos;
        unlockedTalentEffect.Play(EffectTime);
    }
}
