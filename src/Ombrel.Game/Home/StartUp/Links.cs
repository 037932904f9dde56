namespace Ombrel.Game;

/// <summary>Buttons that open a page in the browser. One whose link the settings leave empty stays hidden.</summary>
static class Links
{
    public static SceneObject Button(Words words, Tone tone, string url, string name) =>
        Kit.Button(words, tone, Opening(url)).Named(name).ShownFor(url);

    /// <summary>The terms and the privacy policy, side by side.</summary>
    public static SceneObject Legal(Colour colour)
    {
        return Kit.Row(
            Link(Texts.Settings.Terms, CommonParam.termsOfService, "Terms"),
            Link(Texts.Settings.Privacy, CommonParam.PrivacyPolicy, "Privacy")
        );

        SceneObject Link(Words words, string url, string name) =>
            Kit.Ink(words, 24).Tint(colour).Height(48).OnClick(Opening(url)).Named(name).ShownFor(url);
    }

    static Action Opening(string url) => () => App.OpenLink(url);

    static SceneObject ShownFor(this SceneObject button, string url) => url == "" ? button.Hidden() : button;
}
