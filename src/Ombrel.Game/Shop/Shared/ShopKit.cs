namespace Ombrel.Game;

/// <summary>The widgets that the shop and its offers share.</summary>
static class ShopKit
{
    /// <summary>The width of a tab's column and of a dialog's.</summary>
    public const float PageWidth = 710,
        SheetWidth = 626;

    /// <summary>An illustration to lay words and buttons on.</summary>
    public static SceneObject Banner(
        Sprite? art,
        float width,
        float height,
        params ReadOnlySpan<SceneObject> children
    ) => Kit.Box(width, height, children).With(new Picture { Sprite = art, KeepsAspect = false });

    /// <summary>Words on the right half of a banner, whose picture takes the left.</summary>
    public static SceneObject Caption(float width, params ReadOnlySpan<SceneObject> lines) =>
        Kit.Column(lines).Gap(6).Width(width).Right(24);

    public static SceneObject Slogan(Words words) => Kit.Text(words, 26).Tint(Theme.Cream).Wrap();

    /// <summary>Asks for real money.</summary>
    public static SceneObject MoneyButton(out Label price, Action onClick, float textSize = 32) =>
        Kit.Button(Tone.Amber, onClick, Kit.Text(out price, textSize));

    /// <summary>A tilted tag for the top right corner of a picture.</summary>
    public static SceneObject Sticker(out Label text, float overhang) =>
        Kit.Badge("", Tone.Red).Turned(-8).Top(4).Right(-overhang).As(out text);

    public static SceneObject Timer(out Label time, float size = 24) =>
        Kit.Amount("icon-clock", out time, size).Pad(new Edges(6, 2, 16, 2)).On(Theme.Pill).PassThrough();

    public static SceneObject OddsButton(Action onClick) => Kit.IconButton("icon-info", Tone.Blue, onClick, 56);

    /// <summary>The contents of an offer, side by side in a hollow.</summary>
    public static SceneObject Goods(Cells<UIAwardItem> cells) => Kit.Well(Kit.Row().Gap(18).Listing(cells)).Pad(22);

    /// <param name="tenths">The share of the full price that is asked.</param>
    public static string Discount(int tenths) => $"-{10 - tenths}0%";
}
