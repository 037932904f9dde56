namespace Ombrel.Game;

/// <summary>What screens do to their widgets while they are shown.</summary>
public static class Showing
{
    /// <summary>Shows a text of the current language, with its placeholders filled.</summary>
    public static void SetText(this Label label, int textId, params ReadOnlySpan<object?> values) =>
        label.Text = values.IsEmpty ? LanguageMgr.Text(textId) : LanguageMgr.Format(textId, values);

    /// <summary>Shows a count in its short form, such as "12.4k".</summary>
    public static void SetCount(this Label label, int count) => label.Text = Common.ConvertIntToString(count);

    /// <summary>Counts real seconds down to 0, in place of any earlier count.</summary>
    /// <param name="format">Words the seconds left; <see cref="CountdownText.Hms"/> without it.</param>
    public static void CountDown(
        this Label label,
        float seconds,
        Func<float, string>? format = null,
        Action? atZero = null
    ) => (label.Object.Find<Countdown>() ?? label.Object.Add(new Countdown(label))).Start(seconds, format, atZero);

    /// <summary>Fills a bar to how far a count has come towards its target, and writes both on it, as "3/10".</summary>
    public static void ShowProgress(this Picture fill, Label text, int count, int target)
    {
        fill.Fill = (float)count / target;
        text.Text = $"{count}/{target}";
    }

    /// <summary>Repaints a button, panel or badge in another colour.</summary>
    public static void SetTone(this Picture picture, Tone tone) =>
        picture.Plate = picture.Plate! with { Top = tone.Light, Bottom = tone.Main, Lip = tone.Shade };

    /// <summary>Drains the colour from every picture on and below the object, or gives it back.</summary>
    public static void SetGrey(this SceneObject target, bool isGrey)
    {
        foreach (var picture in target.AllBelow<Picture>())
            picture.Material = isGrey ? PictureMaterial.Grey : PictureMaterial.Normal;
    }

    /// <summary>Makes an object that waits at scale 0 jump into view in real time: it swells to the peak, dips and settles.</summary>
    public static void PopIn(this SceneObject target, float peak) =>
        Tween
            .Sequence(target)
            .InRealTime()
            .Then(Tween.Scale(target.Transform, peak, 0.15f))
            .Then(Tween.Scale(target.Transform, 0.9f, 0.1f))
            .Then(Tween.Scale(target.Transform, 1, 0.1f));

    /// <summary>Shows the first so many and hides the rest.</summary>
    public static void ShowFirst(this IReadOnlyList<SceneObject> objects, int count)
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].Active = i < count;
    }

    public static void Show(this Cells<UIAwardItem> cells, IEnumerable<PropItem> items) =>
        cells.Show(items, (cell, item) => cell.InitData(item));

    public static void Show(this Cells<UIAwardItem> cells, IEnumerable<AwardClassInfo> awards) =>
        cells.Show(awards.ToPropItems());
}
