namespace Ombrel.Game;

partial class Kit
{
    const float TitleHeight = 104;

    /// <summary>
    /// A sheet of paper with a title, over the dimmed screen. It is as tall as its children, a column 626 wide, and
    /// pops in and out.
    /// </summary>
    /// <param name="onClose">None for a dialog without a close button.</param>
    public static SceneObject Dialog(Words title, Action? onClose, params ReadOnlySpan<SceneObject> children) =>
        Layer(Dim(), Frame(title, onClose, children).Pops());

    /// <summary>The sheet of a <see cref="Dialog"/> alone, to be narrowed, moved or decorated.</summary>
    public static SceneObject Frame(Words title, Action? onClose, params ReadOnlySpan<SceneObject> children)
    {
        var band = Column(Text(title, Theme.TitleSize).FillHeight().Named("Title"))
            .Pad(new Edges(72, 4, 72, 12))
            .Height(TitleHeight)
            .On(Tone.Violet.Raised(34) with { OutlineWidth = Theme.Sheet.OutlineWidth });
        var frame = Column([band.Top(0), .. children])
            .Gap(Theme.Margin)
            .Pad(new Edges(26, TitleHeight + 24, 26, 40))
            .Width(Theme.DialogWidth)
            .On(Theme.Sheet)
            .With(new SheetHeader());
        return onClose is null ? frame : frame.Holding(CloseButton(onClose).Top(-24).Right(-12));
    }

    /// <summary>A column straight on the dimmed screen, for moments of triumph.</summary>
    /// <param name="onTap">What a tap anywhere does; the screen then says that it waits for one.</param>
    public static SceneObject Showcase(Action? onTap, params ReadOnlySpan<SceneObject> children)
    {
        var column = Column(children).Gap(36).Pad(Theme.Margin).At(0, 40);
        return onTap is null
            ? Layer(DeepDim(), column)
            : Settled(
                Layer(DeepDim(), column, Text(Texts.Kit.TapToContinue).Tint(Theme.Cream).Bottom(150).Pulsing())
                    .OnClick(onTap, sinks: false)
                    .Named("Close")
            );
    }

    /// <summary>Seconds before a showcase takes a tap. It often comes up under a finger that is still tapping.</summary>
    const float ShowcaseSettles = 0.4f;

    static SceneObject Settled(SceneObject button) =>
        button.With(new Settling(button.Find<Control>()!, ShowcaseSettles));

    /// <summary>A whole screen of its own, with a title bar and a way back. Its children are a column 710 wide.</summary>
    public static SceneObject Page(Words title, Action onBack, params ReadOnlySpan<SceneObject> children) =>
        Layer(
            Backdrop("bg-page"),
            Column(children)
                .Fill()
                .AlignTop()
                .Pad(new Edges(Theme.Margin, TitleHeight + 28, Theme.Margin, Theme.Margin)),
            Box(Screen.Width + 8, TitleHeight + 12, Text(title, Theme.TitleSize).Width(500))
                .On(Tone.Night.Panel(0))
                .Top(-4),
            IconButton("icon-back", Tone.Blue, onBack).Named("Close").Top(12).Left(Theme.Margin)
        );

    /// <summary>Darkens the screen and keeps presses from what lies under it.</summary>
    public static SceneObject Dim() => Layer().Named("Dim").On(Theme.Dim);

    /// <summary>The same for what has no sheet under it.</summary>
    public static SceneObject DeepDim() => Layer().Named("Dim").On(Theme.DeepDim);

    /// <summary>A title on a banner with swallow tails.</summary>
    public static SceneObject Ribbon(Words title, Tone? tone = null, float width = 460)
    {
        tone ??= Tone.Amber;
        return Box(
            width,
            104,
            Tail().Left(-62),
            Tail().Right(-62).Mirrored(),
            Face(tone, Text(title, 42).FillHeight()).Fill().Height(96).Top(0)
        );

        SceneObject Tail() =>
            Icon("ribbon-tail", 88).Tint(tone.Shade).Holding(Icon("ribbon-tail-outline", 88)).Bottom(-6);
    }

    /// <summary>A ribbon in a burst of light, at the head of a <see cref="Showcase"/>.</summary>
    public static SceneObject Fanfare(Words title) => Box(0, 104, Rays(620).Faded(0.6f), Glow(460), Ribbon(title));

    /// <summary>A ribbon above a prize, whose light passes behind it.</summary>
    public static SceneObject Headline(Words title, SceneObject prize) =>
        Column(prize, Ribbon(title).Top(0)).Pad(new Edges(0, 140, 0, 0));

    /// <summary>A row of a list on paper.</summary>
    public static SceneObject ListRow(params ReadOnlySpan<SceneObject> children) =>
        Row(children).Pad(18, 16).On(Theme.Card);

    /// <summary>A tile on paper.</summary>
    public static SceneObject Card(params ReadOnlySpan<SceneObject> children) => Surface(Theme.Card, children);

    /// <summary>A hollow in paper that holds things together.</summary>
    public static SceneObject Well(params ReadOnlySpan<SceneObject> children) => Surface(Theme.Well, children);

    /// <summary>A raised surface on a page or over a fight.</summary>
    public static SceneObject Panel(Tone tone, params ReadOnlySpan<SceneObject> children) =>
        Surface(tone.Panel(26), children).Pad(new Edges(20, 20, 20, 26));

    /// <summary>A speech bubble whose tip is where it is placed. It slides and flips to stay on the screen.</summary>
    public static SceneObject Bubble(params ReadOnlySpan<SceneObject> children)
    {
        var body = Surface(Theme.Bubble, children).Pad(Theme.Margin).Hug().AtMost(560);
        var tip = Icon("bubble-tip", 44);
        return Box(0, 0, body, tip).Named("Bubble").With(new BubblePlacer(body.Rect, tip.Rect));
    }

    /// <summary>Marks the part of a dialog or tip that pops in and shrinks away.</summary>
    public static SceneObject Pops(this SceneObject target) => target.With(new DlgAction.Target());

    static SceneObject Surface(Plate plate, ReadOnlySpan<SceneObject> children) =>
        Column(children).Gap(12).Pad(Theme.Gap).On(plate);
}
