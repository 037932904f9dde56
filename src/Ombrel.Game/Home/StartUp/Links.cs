namespace Ombrel.Game;

/// <summary>
/// Buttons that open a page in the browser. A link that the settings leave empty has no page: its button says why
/// instead, as it does when the system has nothing that opens the page.
/// </summary>
static class Links
{
    /// <summary>Where no effect canvas floats the message, the screen shows it itself.</summary>
    public static Signal<string> Unopened => Registry.Get<Events>().Unopened;

    public static SceneObject Button(Words words, Tone tone, string url, string name) =>
        Kit.Button(words, tone, Opening(url)).Named(name);

    /// <summary>The terms and the privacy policy, side by side.</summary>
    public static SceneObject Legal(Colour colour)
    {
        return Kit.Row(
            Link(Texts.Settings.Terms, CommonParam.termsOfService, "Terms"),
            Link(Texts.Settings.Privacy, CommonParam.PrivacyPolicy, "Privacy")
        );

        SceneObject Link(Words words, string url, string name) =>
            Kit.Ink(words, 24).Tint(colour).Height(48).OnClick(Opening(url)).Named(name);
    }

    /// <summary>Says that this game has no service behind the button.</summary>
    public static void SayNoService() => Say(LanguageMgr.Text(Texts.Links.NoService));

    static Action Opening(string url) =>
        url == ""
            ? SayNoService
            : () => App.OpenLink(url, onFailure: () => Say(LanguageMgr.Format(Texts.Links.CannotOpen, Shown(url))));

    static void Say(string message)
    {
        if (Registry.Find<UIDynamicEffectMgr>() is { } effects)
            effects.ShowCommonTipsEffect(null, message);
        else
            Unopened.Raise(message);
    }

    /// <summary>A page that ships with the game is named by its path, which a player can find.</summary>
    static string Shown(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : url;

    sealed class Events
    {
        public readonly Signal<string> Unopened = new();
    }
}
