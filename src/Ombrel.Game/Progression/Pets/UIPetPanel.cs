/*
 * Runs the pet screen that lies over the equipment panel, with two pages of which one is active at
 * a time. Opening it selects the bag and asks the server for the pet data; the reply goes into
 * PetDataMgr, then tells the listeners of the coin count, then redraws the bag. The page buttons
 * hold no choice of their own: a click goes to the panel, which switches the pages and then
 * updates each button.
 */
namespace Ombrel.Game;

/// <summary>The pets: their bag on one page, composing on the other.</summary>
public sealed class UIPetPanel(UIEquipmentPanel eqPanel) : View
{
    public enum PetPageType
    {
        Package,
        Compose,
    }

    readonly UIPetPackageNode package = new();
    /// <summary>
    /// Filled by PageButton while the view is being built, and walked on each change of page.
    /// </summary>
    readonly List<UIPetPageItem> pageList = [];
    SceneObject composeGo = null!;

    public void SelectPetPage(PetPageType type)
    {
        package.Object.Active = type == PetPageType.Package;
        composeGo.Active = type == PetPageType.Compose;
        pageList.ForEach(button => button.Select(type));
    }

    /// <summary>Shows a change of the bag on whichever screen the player has gone to meanwhile.</summary>
    public void OnBagChanged()
    {
        // A bag that is not running is left alone; the data itself is already in PetDataMgr.
        if (package.IsRunning)
            package.CreateItem();
    }

    /// <summary>
    /// Raises the top bar's event with the first two flags the other way round from OnEnable, so
    /// the two calls must be kept in step.
    /// </summary>
    public void Btn_OnCloseClick()
    {
        eqPanel.Uncover();
        EventManager.Instance.OnTopShowRefreshEvent.Raise(true, false, false);
    }

    protected override void OnEnable()
    {
        SelectPetPage(PetPageType.Package);
        EventManager.Instance.OnTopShowRefreshEvent.Raise(false, true, false);
        ServerSystem.Instance.GetPetData(this, CallBack_GetPetData);
    }

    protected override SceneObject BuildView() =>
        TabLayout.Screenful(
            Kit.Row(
                TabLayout.Back(Btn_OnCloseClick),
                PageButton(PetPageType.Package, Texts.Progression.Pets),
                PageButton(PetPageType.Compose, Texts.Progression.Compose)
            ),
            Kit.Layer(Kit.Make(package), composeGo = Kit.Make(new UIPetComposeNode(this)).Hidden())
        );

    SceneObject PageButton(PetPageType page, Words title)
    {
        pageList.Add(new(this, page, title));
        return Kit.Make(pageList[^1]).Named($"Page{page}");
    }

    /// <summary>
    /// The data has to be loaded before the event is raised, because listeners such as the pet coin
    /// counter read PetDataMgr at that moment.
    /// </summary>
    void CallBack_GetPetData(string body)
    {
        PetDataMgr.Instance.LoadingPetData(body);
        PetDataMgr.Instance.OnPetPieceRefreshAction.Raise();
        OnBagChanged();
    }
}

public sealed class UIPetPageItem(UIPetPanel m_Panel, UIPetPanel.PetPageType selectId, Words title) : View
{
    SceneObject selectGo = null!;

    public void Select(UIPetPanel.PetPageType id) => selectGo.Active = id == selectId;

    public void Btn_OnSelectClick() => m_Panel.SelectPetPage(selectId);

    protected override SceneObject BuildView() => Kit.Tab(title, Btn_OnSelectClick, out selectGo);
}
