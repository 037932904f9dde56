namespace Ombrel.Game;

/// <summary>The frames of these tabs and their screens. The children of either are a column 710 wide.</summary>
static class TabLayout
{
    public const float TopRoom = MainWindow.TopBarHeight + 14;

    public static SceneObject Tab(params ReadOnlySpan<SceneObject> children) =>
        Body(MainWindow.TabBarHeight + 30, children);

    /// <summary>Covers its tab and the tab bar, and leaves the wallet in sight.</summary>
    public static SceneObject Screenful(params ReadOnlySpan<SceneObject> children) =>
        Kit.Layer(Kit.Backdrop("bg-page"), Body(Theme.Margin, children)).OverTabBar();

    /// <summary>The first row of a screen that covers its tab.</summary>
    public static SceneObject Header(Words title, Action onBack) =>
        Kit.Row(Back(onBack), Kit.Text(title, Theme.TitleSize), Kit.Box(76, 76));

    public static SceneObject Back(Action onBack) => Kit.IconButton("icon-back", Tone.Blue, onBack, 76).Named("Close");

    /// <summary>A dark panel that takes the height that is left.</summary>
    public static SceneObject Shelf(params ReadOnlySpan<SceneObject> children) =>
        Kit.Panel(Tone.Night, children).Gap(8).Pad(new Edges(16, 14, 16, 12)).FillHeight();

    /// <summary>A low button with an icon before its word.</summary>
    public static SceneObject Tool(Sprite icon, Words words, Tone tone, Action onClick) =>
        Kit.Button(tone, onClick, Kit.Row(Kit.Icon(icon, 46), Kit.ButtonWord(words, 26, 54)).Gap(6).Hug())
            .Size(210, 72);

    static SceneObject Body(float bottomRoom, ReadOnlySpan<SceneObject> children) =>
        Kit.Column(children).Fill().AlignTop().Gap(14).Pad(new Edges(Theme.Margin, TopRoom, Theme.Margin, bottomRoom));
}
