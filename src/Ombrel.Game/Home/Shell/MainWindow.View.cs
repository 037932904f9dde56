/*
 * Builds the tabs and the two bars over them. Each tab carries a UIPanelType, and the menu bar is
 * given these to switch the tabs by.
 */
using static Ombrel.Game.UIMenuBar;

namespace Ombrel.Game;

partial class MainWindow
{
    /// <summary>What the bars cover of a tab, in canvas units.</summary>
    public const float TopBarHeight = 112,
        TabBarHeight = 130;

    UILevelPanel levelPanel = null!;

    protected override SceneObject BuildView()
    {
        // Keep these in the order of MenuType, since SelectSkillCollection finds the Talent tab by
        // its number, 3. Only Level starts visible, which matches the tab the bar starts with.
        SceneObject[] tabs =
        [
            Tab(MenuType.Shop, "bg-page", Kit.Make<UIShopPanel>()).Hidden(),
            Tab(MenuType.Equipment, "bg-page", Kit.Make<UIEquipmentPanel>()).Hidden(),
            Tab(MenuType.Level, "bg-home", Kit.Make(levelPanel = new())),
            Tab(MenuType.Talent, "bg-page", Kit.Make<UITalentPanel>()).Hidden(),
            Tab(MenuType.Challenge, "bg-page", Kit.Make<UIChallengePanel>()).Hidden(),
        ];
        var bar = new UIMenuBar([.. tabs.Select(tab => tab.Get<UIPanelType>())]);
        return Kit.Layer([
            Kit.Make(bar).InLayer(HomeLayers.TabBar),
            Kit.Make<UITopGroup>().InLayer(HomeLayers.TopBar),
            .. tabs,
        ]);
    }

    static SceneObject Tab(MenuType type, Sprite backdrop, SceneObject view) =>
        Kit.Layer(Kit.Backdrop(backdrop), view).Named($"{type}Tab").With(new UIPanelType(type));
}
