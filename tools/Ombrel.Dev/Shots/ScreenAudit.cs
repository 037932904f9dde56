using System.Text;
using System.Text.RegularExpressions;

namespace Ombrel.Dev;

/// <summary>Finds what is easy to miss in a screenshot. Lend the window's fonts first, or widths are estimates.</summary>
public static partial class ScreenAudit
{
    /// <summary>Of the smaller text's letters, that another's may cover before neither reads well.</summary>
    const float OverlapShare = 0.25f;

    /// <summary>One line for each fault of the UI that is shown now.</summary>
    public static List<string> Faults() => Find(Inspect);

    /// <summary>Only the missing texts and pictures, which takes no fonts.</summary>
    public static List<string> Gaps() => Find(Gap);

    static List<string> Find(Func<DrawItem, string?> inspect)
    {
        var items = new DrawList().Collect().Items.ToArray();
        var blanks = Scene
            .Root.AllBelow<UILanguageText>()
            .Where(text => text is { IsRunning: true, showText.Text: "" });
        return
        [
            .. items
                .Select(item => (item.Graphic.Object, Fault: inspect(item)))
                .Where(found => found.Fault is not null)
                .Select(found => $"{found.Fault} ({found.Object})")
                .Concat(blanks.Select(text => $"text {text.textId} is blank ({text.Object})"))
                .Concat(Doubled(items))
                .Concat(inspect == Inspect ? Overlapping(items) : [])
                .Concat(inspect == Inspect ? RingThroughWords(items) : [])
                .Concat(inspect == Inspect ? FightFaults() : [])
                .Distinct(),
        ];
    }

    /// <summary>What hides the fight: the hero behind a prop, and a heap of numbers that all say the same.</summary>
    static IEnumerable<string> FightFaults()
    {
        if (Registry.Find<NumberSpots>() is { } spots)
        {
            var shown = spots.Shown.Where(number => number.IsShown).ToList();
            foreach (var number in shown)
            {
                var stacked = shown.Count(other => other.Text == number.Text && NumberSpots.Overlap(number, other));
                if (stacked > NumberSpots.MostOnOneSpot)
                    yield return $"{stacked} damage numbers \"{number.Text}\" lie on one spot";
            }
        }
        if (Registry.Find<SceneMapControl>() is not { followTrans: { } hero } map || !hero.Object.ActiveInScene)
            yield break;
        foreach (var prop in map.Props())
            if (
                prop is { IsRunning: true, Tint.A: > SceneMapControl.CoverAlpha + 0.35f }
                && SceneMapControl.Covers(prop, hero.Position)
            )
                yield return $"the hero is hidden by {prop.Object.Name}";
    }

    /// <summary>Two texts drawn over each other with nothing between them, so that neither can be read.</summary>
    static IEnumerable<string> Overlapping(DrawItem[] items)
    {
        var inks = items
            .Index()
            .Where(found => found.Item is { Graphic: Label { Text: not "" }, Alpha: > 0.5f })
            .Where(found => found.Item.Graphic.Object.FindAbove<ShowWave>() is null)
            .Select(found =>
                (
                    found.Index,
                    Label: (Label)found.Item.Graphic,
                    Ink: Ink((Label)found.Item.Graphic, found.Item).Intersect(found.Item.Clip)
                )
            )
            .Where(found => !found.Ink.IsEmpty)
            .ToList();
        for (var i = 0; i < inks.Count; i++)
        for (var j = i + 1; j < inks.Count; j++)
        {
            var (below, above) = (inks[i], inks[j]);
            var shared = below.Ink.Intersect(above.Ink);
            if (shared.IsEmpty || Area(shared) <= OverlapShare * MathF.Min(Area(below.Ink), Area(above.Ink)))
                continue;
            var isCovered = items[(below.Index + 1)..above.Index]
                .Any(item => item is { Graphic: not Label, Alpha: > 0.5f } && Holds(item.Area, shared));
            if (!isCovered)
                yield return $"\"{below.Label.Text}\" and \"{above.Label.Text}\" lie over each other ({below.Label.Object}, {above.Label.Object})";
        }

        static float Area(Rect rect) => rect.Width * rect.Height;
    }

    /// <summary>The guide's ring drawn across words, most often the label of the very button that it points at.</summary>
    static IEnumerable<string> RingThroughWords(DrawItem[] items)
    {
        foreach (var (at, ring) in items.Index())
        {
            if (ring is not { Graphic: Picture { Plate.OutlineWidth: var stroke }, Alpha: > 0.5f })
                continue;
            if (ring.Graphic.Object.Name != ForceGuideTip.RingName)
                continue;
            var (outer, inner) = (ring.Area.Grow(-1), ring.Area.Grow(-stroke));
            foreach (var (index, item) in items[..at].Index())
            {
                if (item is not { Graphic: Label { Text: not "" } label, Alpha: > 0.5f })
                    continue;
                var ink = Ink(label, item).Intersect(item.Clip);
                if (ink.IsEmpty || ink.Intersect(outer).IsEmpty || Holds(inner, ink))
                    continue;
                // Words under the dim or under a sheet are not what the ring points at.
                var isCovered = items[(index + 1)..at]
                    .Any(above => above is { Graphic: not Label, Alpha: > 0.5f } && Holds(above.Area, ink));
                if (!isCovered)
                    yield return $"the guide's ring runs through \"{label.Text.ReplaceLineEndings(" ")}\" ({label.Object})";
            }
        }
    }

    static bool Holds(Rect outer, Rect inner) =>
        outer.Min.X <= inner.Min.X
        && outer.Min.Y <= inner.Min.Y
        && outer.Max.X >= inner.Max.X
        && outer.Max.Y >= inner.Max.Y;

    /// <summary>Two headers on one screen: a sheet over another lets the title or close button below peek out.</summary>
    static IEnumerable<string> Doubled(DrawItem[] items)
    {
        var closes = items
            .Where(item => item is { Graphic: Picture { Sprite.Name: "icon-close" }, Alpha: > 0 })
            .Select(item => item.Graphic.Object)
            .ToList();
        var titles = items
            .Where(item => item is { Graphic: Label { Text: not "" }, Alpha: > 0 })
            .Select(item => item.Graphic.Object)
            .Where(title => title.Name == "Title" && title.FindAbove<SheetHeader>() is not null)
            .ToList();
        if (closes.Count > 1)
            yield return $"{closes.Count} close buttons are shown ({string.Join(", ", closes)})";
        if (titles.Count > 1)
            yield return $"{titles.Count} sheets show their titles ({string.Join(", ", titles)})";
    }

    /// <summary>Those of the faults that do not depend on the fonts: missing sprites, texts and values.</summary>
    public static List<string> Omissions() => Faults().FindAll(Omission().IsMatch);

    static string? Gap(DrawItem item) =>
        item.Graphic switch
        {
            Picture { Sprite: { Name: var name } and not BitmapSprite } when SpriteFiles.Find(name) is null =>
                $"no sprite \"{name}\"",
            Label label when Placeholder().IsMatch(label.Text) => $"\"{label.Text}\" has an unfilled placeholder",
            _ => null,
        };

    static string? Inspect(DrawItem item) =>
        item.Graphic switch
        {
            _ when Gap(item) is { } gap => gap,
            // Damage numbers swell from nothing, wherever their enemy happens to be.
            Label label when label.Object.FindAbove<ShowWave>() is not null => null,
            Label label when Inspect(label, item) is { } fault => $"\"{label.Text.ReplaceLineEndings(" ")}\" {fault}",
            _ => null,
        };

    static string? Inspect(Label label, DrawItem item)
    {
        var block = label.Block;
        var ink = Ink(label, item);
        var scroll = label.Object.FindAbove<ScrollView>();
        // A list that scrolls down may be held still, as the guide does, and still hides what is scrolled away.
        var (scrollsSideways, scrollsDown) = (scroll is { Horizontal: true }, scroll is { Horizontal: false });
        return block.Overflows ? "does not fit its box"
            : block.FontSize < Theme.LeastTextSize ? $"is only {block.FontSize:0} units high"
            : ShrinksForAWord(label, block)
                ? $"shrinks to {block.FontSize:0} of {label.FontSize:0} units for a word too long for its line"
            : !scrollsSideways && (ink.Min.X < item.Clip.Min.X - 1 || ink.Max.X > item.Clip.Max.X + 1) ? "is cut off"
            : !scrollsDown && IsCut(ink.Min.Y, ink.Max.Y, item.Clip.Min.Y, item.Clip.Max.Y)
                ? "is cut off at its top or bottom"
            : Undrawable(block) is { } character ? $"has {character}, which no font draws"
            : IsInEnglish(label.Text) ? "is left in English"
            : null;
    }

    /// <summary>
    /// Words of English in a language of another script, such as a reason passed along in the words of a log line.
    /// Names, units and short marks stand alone; three words in a row are a sentence.
    /// </summary>
    static bool IsInEnglish(string text) =>
        LanguageMgr.Instance.GetLanguageType() is not (Enums.LanguageType.English or Enums.LanguageType.Vietnamese)
        && EnglishRun().IsMatch(text);

    /// <summary>Where the letters are, on the canvas.</summary>
    static Rect Ink(Label label, DrawItem item) =>
        new Rect(label.TextOrigin - new Vector2(0, label.Block.Size.Y), label.Block.Size).Around(item.Matrix);

    /// <summary>Partly shown: a text that has slid wholly away, as the fight's bar does at its end, is not cut.</summary>
    static bool IsCut(float low, float high, float shownLow, float shownHigh) =>
        high > shownLow && low < shownHigh && (low < shownLow - 1 || high > shownHigh + 1);

    /// <summary>The first character that would come out as a box: a text table's stray or a face that lacks it.</summary>
    static string? Undrawable(TextBlock block)
    {
        var type = Typesetter.Instance;
        foreach (var glyph in block.Glyphs)
            if (
                !Rune.IsWhiteSpace(glyph.Character)
                && !Rune.IsControl(glyph.Character)
                && !type.Metrics.Draws(glyph.Character, type.Font)
            )
                return $"U+{glyph.Character.Value:X4}";
        return null;
    }

    /// <summary>
    /// A text that may grow downwards only shrinks when one of its words is wider than its box, which takes the whole
    /// paragraph down with it.
    /// </summary>
    static bool ShrinksForAWord(Label label, TextBlock block) =>
        label is { Wraps: true, Rect: { Hugs: var hugs, Stretches: var stretches, MaxSize.Y: float.PositiveInfinity } }
        && (hugs & Axes.Y) != 0
        && (stretches & Axes.Y) == 0
        && block.FontSize < MathF.Min(label.FontSize, label.OneLineSize);

    [GeneratedRegex(@"^no sprite|^text \d+ is blank|unfilled placeholder")]
    private static partial Regex Omission();

    [GeneratedRegex(@"\b[A-Za-z]{2,}(?:[ ,;:'""()\d-]+[A-Za-z]{2,}){2,}\b")]
    private static partial Regex EnglishRun();

    [GeneratedRegex(@"\{\d")]
    private static partial Regex Placeholder();
}
