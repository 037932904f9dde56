namespace Ombrel.Game;

/// <summary>The sorting orders within the home screen. All of them lie under the dialogs, which have 0.</summary>
public static class HomeLayers
{
    public const int Tabs = -10;
    public const int TabBar = -8;
    public const int TopBar = -6;

    /// <summary>For a screen of a tab that hides the tab bar but leaves the wallet in sight.</summary>
    public static SceneObject OverTabBar(this SceneObject screen) => screen.InLayer(TabBar + 1);

    public static SceneObject OverBothBars(this SceneObject screen) => screen.InLayer(TopBar + 1);

    internal static SceneObject InLayer(this SceneObject target, int order) =>
        target.With(new Canvas { SortingOrder = order });
}
