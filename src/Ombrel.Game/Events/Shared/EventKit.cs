namespace Ombrel.Game;

/// <summary>The widgets that the event and daily screens have in common.</summary>
public static class EventKit
{
    /// <summary>The room across a dialog's paper.</summary>
    public const float Width = 626;

    const float PosterHeight = 176;

    /// <summary>The picture at the head of a dialog, with a line about it on its left half.</summary>
    public static SceneObject Poster(Sprite picture, Words slogan, params ReadOnlySpan<SceneObject> extras) =>
        Kit.Icon(picture, Width)
            .Height(PosterHeight)
            .Holding(Kit.Text(slogan, 30).Size(340, 84).AlignLeft().Left(26).Top(16))
            .Holding(extras);

    /// <summary>A figure on a dark pill.</summary>
    public static SceneObject Chip(Sprite icon, out Label text) =>
        Kit.Amount(icon, out text, 24).Pad(new Edges(8, 5, 18, 5)).On(Theme.Pill).PassThrough();

    /// <summary>The time left, in the corner of a poster.</summary>
    public static SceneObject TimeLeft(out Label text) => Chip("icon-clock", out text).Left(22).Bottom(20);

    /// <summary>Stands where a claim button was.</summary>
    public static SceneObject DoneMark(Words words) =>
        Kit.Column(Kit.Icon("icon-check", 48), Kit.Ink(words, 22).Tint(Tone.Green.Shade)).Gap(0).Small();

    /// <summary>Stands where a claim button will be.</summary>
    public static SceneObject WaitingMark(Words words) =>
        Kit.Column(Kit.Ink(words, 24).Tint(Theme.FaintInk).Height(56)).Pad(8, 0).Small().On(Theme.Well);

    /// <summary>A large picture with light behind it.</summary>
    public static SceneObject Lit(SceneObject picture, float size) =>
        Kit.Box(size, size, Kit.Glow(size * 1.5f), picture);

    /// <summary>The texts, each on a line of its own.</summary>
    public static string Paragraphs(params IEnumerable<int> textIds) =>
        string.Join('\n', textIds.Select(id => LanguageMgr.Text(id)));

    /// <summary>Days and hours from now to the end of an event. It is set once and does not tick.</summary>
    public static void ShowTimeUntil(this Label label, string end) =>
        label.Text = CountdownText.DaysHours(DateText.SecondsUntil(end));
}
