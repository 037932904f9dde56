namespace Ombrel.Game;

partial class Kit
{
    /// <summary>A sprite fitted into a square. Presses pass through it.</summary>
    public static SceneObject Icon(Sprite? sprite, float size) =>
        new SceneObject("Icon").With(new Picture { Sprite = sprite }).Size(size);

    /// <summary>The same for a sprite that the code sets.</summary>
    public static SceneObject Icon(out Picture picture, float size) => Icon(null, size).As(out picture);

    /// <summary>A picture that covers the whole screen and all that is under it.</summary>
    public static SceneObject Backdrop(Sprite sprite) =>
        Layer()
            .Named("Backdrop")
            .With(
                new Picture
                {
                    Sprite = sprite,
                    KeepsAspect = false,
                    IsSolid = true,
                    TakesPointer = true,
                }
            );

    /// <summary>A soft light to lay behind something.</summary>
    public static SceneObject Glow(float size) => Icon("glow", size).Tint(Theme.Lantern).Floating();

    /// <summary>Slowly turning beams to lay behind a prize.</summary>
    public static SceneObject Rays(float size) => Icon("rays", size).Tint(Theme.Lantern).Floating().Spinning();

    public static SceneObject Divider(bool onPaper = true) =>
        Box(0, 4).FillWidth().On(new(onPaper ? Tone.Paper.Shade.WithAlpha(0.6f) : Colour.White.WithAlpha(0.2f), 2));

    public static SceneObject RedPoint() => Box(30, 30).Named("RedPoint").On(Theme.RedPoint).PassThrough();

    /// <summary>A progress bar, as wide as it may be. Set the picture's <see cref="Picture.Fill"/>.</summary>
    public static SceneObject Bar(Tone tone, out Picture fill, float height = 32) =>
        Box(200, height, Layer().Fill(height > 20 ? 4 : 3).On(tone.Liquid).PassThrough().As(out fill))
            .Named("Bar")
            .FillWidth()
            .On(Theme.Track);

    /// <summary>A progress bar with a figure on it.</summary>
    public static SceneObject Bar(Tone tone, out Picture fill, out Label text, float height = 34) =>
        Bar(tone, out fill, height).Holding(Text(out text, MathF.Max(Theme.LeastTextSize, height * 0.64f)));

    /// <summary>A row of empty stars; show as many of <paramref name="lit"/> as are earned.</summary>
    public static SceneObject Stars(int count, float size, out SceneObject[] lit)
    {
        lit = [.. Enumerable.Range(0, count).Select(_ => Icon("star-on", size))];
        return Row([.. lit.Select(star => Icon("star-off", size).Holding(star))]).Gap(size / 12).Hug();
    }

    /// <summary>A sprite on the plate of a quality, 1 to 6. For an item of the item table use <see cref="Award"/>.</summary>
    public static SceneObject Tile(int quality, Sprite? sprite, float size = Theme.CellSize) =>
        Icon(SpriteResoursControl.QualityPlate(quality), size).Holding(Icon(sprite, size * 0.74f).At(0, size * 0.03f));

    /// <summary>An item with its count; take its <see cref="UIAwardItem"/> to fill it.</summary>
    public static SceneObject Award(float size = Theme.CellSize) => Make(new UIAwardItem(size));

    /// <summary>Cells for any number of items.</summary>
    public static Cells<UIAwardItem> Awards(float size = Theme.CellSize) => new(() => Award(size));

    /// <summary>Darkens its parent under a sign: a tick for what is claimed, a padlock for what is locked.</summary>
    public static SceneObject Veil(Sprite sign, float size = 64) =>
        Layer(Icon(sign, size)).Floating().On(Theme.DarkWell).PassThrough();

    /// <summary>A bright ring around its parent.</summary>
    public static SceneObject Selection() => Layer().Fill(-6).Floating().On(Theme.Selection).PassThrough();
}
