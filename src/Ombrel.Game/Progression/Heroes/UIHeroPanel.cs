/*
 * Runs the heroes page: a large view of one hero above a grid of heroes or of dresses for one
 * slot. Two choices live only here, the hero being viewed and the dress tried on in each slot, and
 * neither changes the player's data. Cells report taps to this panel, which updates those choices
 * and redraws the cells through RefreshCells. Opening the panel resets both choices to the current
 * hero and what it wears.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>The roster and the wardrobe: look at a hero, raise it, dress it and take it into fights.</summary>
public sealed class UIHeroPanel : View
{
    /// <summary>The other pages are numbered like the dress slots.</summary>
    const int HeroPage = 0;

    readonly UIEquipmentPanel eqPanel;
    readonly UIHeroShow heroShow;
    readonly Cells<UIHeroSkinItem> skinItemList;
    readonly Cells<UIHeroDressItem> dressItemList;
    /// <summary>
    /// Filled by Menu while the view is built; a button's place in the list is its page number.
    /// </summary>
    readonly List<UIHeroMenuItem> menuList = [];

    /// <summary>The dress being tried on in each slot.</summary>
    readonly Dictionary<HeroDressType, int> previewed = [];

    /// <summary>The hero being viewed.</summary>
    int heroSkinId = 1;

    public UIHeroPanel(UIEquipmentPanel eqPanel)
    {
        this.eqPanel = eqPanel;
        heroShow = new(this);
        skinItemList = new(() => Kit.Make(new UIHeroSkinItem(this)));
        dressItemList = new(() => Kit.Make(new UIHeroDressItem(this)));
    }

    public void SelectGroupPanel(int showId)
    {
        menuList.ForEach(button => button.Select(showId));
        skinItemList.Parent.Active = showId == HeroPage;
        dressItemList.Parent.Active = showId != HeroPage;
        // Dress cells are filled anew each time a dress page opens, so they pick up the hero
        // chosen on the roster.
        if (showId != HeroPage)
            CreateHeroDress((HeroDressType)showId);
    }

    public void SelectHeroSkin(int skinId)
    {
        // Tapping the hero already in view keeps the dresses being tried on, which View would
        // reset.
        if (skinId != heroSkinId)
            View(skinId);
    }

    public void SelectHeroDress(HeroDressType type, int dressId)
    {
        previewed[type] = dressId;
        heroShow.RefreshDress(type, dressId);
        RefreshCells();
    }

    /// <summary>Redraws all that a reply may have changed, and leaves the player's choices as they are.</summary>
    public void ChangeHeroSkin()
    {
        RefreshCells();
        heroShow.RefreshShow();
        // A reply can arrive after this panel has closed, when Uncover has already redrawn the tab
        // with the old data. While the panel is running, Uncover will do that redraw on the way
        // out.
        if (!IsRunning)
            eqPanel.RefreshModeShow();
    }

    public void Btn_OnCloseClick() => eqPanel.Uncover();

    protected override void OnEnable()
    {
        // The hero cells must exist before View, which marks the chosen one through RefreshCells.
        skinItemList.Show(Tables._heroConfig.GetHeroIdList(), (cell, heroId) => cell.InitData(heroId));
        View(PlayerDataMgr.Instance.curHeroId);
        SelectGroupPanel(HeroPage);
    }

    protected override SceneObject BuildView() =>
        TabLayout.Screenful(
            TabLayout.Header(Texts.Progression.Heroes, Btn_OnCloseClick),
            Kit.Make(heroShow),
            Kit.Row(
                    Menu(Texts.Progression.Heroes),
                    Menu(Texts.Progression.Head),
                    Menu(Texts.Progression.Hand),
                    Menu(Texts.Progression.Back)
                )
                .Gap(10),
            Kit.Scroll(Kit.Grid(3).Gap(20).Listing(skinItemList), Kit.Grid(3).Gap(20).Listing(dressItemList))
        );

    SceneObject Menu(Words title)
    {
        // The count is read before the button is added, so the four calls give 0 to 3: Heroes is
        // HeroPage, and the others are cast to HeroDressType. Reordering the calls in BuildView
        // would open the wrong slot's dresses.
        menuList.Add(new(this, menuList.Count, title));
        return Kit.Make(menuList[^1]).Named($"Page{menuList.Count - 1}");
    }

    void View(int heroId)
    {
        heroSkinId = heroId;
        // Fills every slot before RefreshCells runs, since that looks up each dress cell's slot
        // and a missing key would throw.
        foreach (var slot in Enum.GetValues<HeroDressType>())
            previewed[slot] = UIHeroDressItem.WornBy(heroId, slot);
        RefreshCells();
        heroShow.RefreshHeroInfo(heroId);
    }

    void CreateHeroDress(HeroDressType slot)
    {
        // The dresses on offer come from the hero's row with second key 1, whatever the hero's
        // present level.
        var row = Tables._heroConfig[heroSkinId, 1];
        var dresses = slot switch
        {
            HeroDressType.Head => row.dressList_01,
            HeroDressType.Hand => row.dressList_02,
            _ => row.dressList_03,
        };
        dressItemList.Show(dresses, (cell, dressId) => cell.InitData(heroSkinId, dressId, slot));
        RefreshCells();
    }

    /// <summary>
    /// Only marks cells according to the current choices; it does not change which heroes or
    /// dresses they hold.
    /// </summary>
    void RefreshCells()
    {
        foreach (var cell in skinItemList)
            cell.Select(heroSkinId);
        foreach (var cell in dressItemList)
            cell.Select(previewed[cell.m_Type]);
    }
}
