/*
 * Holds the chosen tab and brings the panels, the items and the top bar into line with it. Changes
 * go through OnChangePanel, which does not check locks; UIMenuItem does that before it calls.
 * OnStart runs it once for the starting tab, and OnWake publishes the bar for Instance and Current
 * to find.
 */
namespace Ombrel.Game;

/// <summary>The tab bar of the home screen.</summary>
public sealed class UIMenuBar(UIPanelType[] panelList) : View
{
    public readonly Signal<MenuType> OnMenuChange = new();

    MenuType curMenuType = MenuType.Level;

    /// <summary>
    /// The order counts: the items are laid out by it, and Talent's number is used as an index into
    /// panelList.
    /// </summary>
    public enum MenuType
    {
        Shop,
        Equipment,
        Level,
        Talent,
        Challenge,
    }

    public static UIMenuBar Instance => Registry.Require<UIMenuBar>();

    /// <summary>None outside the game scene.</summary>
    public static UIMenuBar? Current => Registry.Find<UIMenuBar>();

    public MenuType GetCurMenuType => curMenuType;

    public void OnChangePanel(MenuType type)
    {
        curMenuType = type;
        foreach (var panel in panelList)
            panel.Object.Active = panel.m_Type == type;
        // Raised after the field and the panels are set, so a listener finds the new tab already
        // in place.
        OnMenuChange.Raise(type);
        var paysTalentPoints = type is MenuType.Talent or MenuType.Challenge;
        // Talent and Challenge raise (false, false, true), the other tabs (true, false, false).
        EventManager.Instance.OnTopShowRefreshEvent.Raise(!paysTalentPoints, false, paysTalentPoints);
        if (type != MenuType.Shop)
            WindowNodeControl.Instance.RefreshState([RedPointModule.Shop]);
    }

    /// <summary>Turns the Talent tab to its skill collection.</summary>
    public void SelectSkillCollection() =>
        panelList[(int)MenuType.Talent].Object.FindBelow<UITalentPanel>()!.SelectPage(UITalentPanel.SkillPage);

    protected override void OnWake() => Registry.Publish(this);

    protected override void OnEnable() =>
        Listen(PlayerDataMgr.Instance.OnInsideSkillFirstUnLockedAction, ShowNewSkills);

    protected override void OnStart() => OnChangePanel(curMenuType);

    protected override SceneObject BuildView() =>
        Kit.Box(
                Screen.Width,
                MainWindow.TabBarHeight,
                Kit.Box(Screen.Width + 12, MainWindow.TabBarHeight + 8)
                    .On(Tone.Night.Panel(0) with { LipHeight = 0 })
                    .Top(0),
                Kit.Row([.. Enum.GetValues<MenuType>().Select(type => Kit.Make(new UIMenuItem(this, type)))]).Gap(0)
            )
            .Bottom(0);

    /// <summary>
    /// Opens the tab without asking its lock, and does so before turning the page, so that the
    /// panel is active by then.
    /// </summary>
    void ShowNewSkills()
    {
        OnChangePanel(MenuType.Talent);
        SelectSkillCollection();
    }
}
