namespace Ombrel.Game;

partial class Kit
{
    const float ButtonWidth = 264,
        ButtonHeight = 96,
        ButtonTextSize = 34;

    /// <summary>The height of a button's label: one large line, or two small ones for a long text.</summary>
    const float TwoLines = 56;

    public static SceneObject Button(Words words, Tone tone, Action onClick) =>
        Button(tone, onClick, ButtonWord(words, ButtonTextSize));

    /// <summary>The button of a list row or a tile.</summary>
    public static SceneObject SmallButton(Words words, Tone tone, Action onClick) =>
        Button(tone, onClick, ButtonWord(words, Theme.TextSize)).Small();

    /// <summary>A button whose face is a column of anything: a word above a price, say.</summary>
    public static SceneObject Button(Tone tone, Action onClick, params ReadOnlySpan<SceneObject> face) =>
        Face(tone, face).OnClick(onClick);

    /// <summary>A grey slab in the place of a small button: "Claimed", "Sold out".</summary>
    public static SceneObject Stamp(Words words) => Face(Tone.Grey, ButtonWord(words, 26)).Small();

    public static SceneObject PriceButton(Sprite currency, out Label price, Tone tone, Action onClick) =>
        Button(tone, onClick, Amount(currency, out price, 32));

    /// <summary>Says what it does above what that costs.</summary>
    public static SceneObject PriceButton(Words words, Sprite currency, out Label price, Tone tone, Action onClick) =>
        Button(tone, onClick, Text(words, 32), Amount(currency, out price, 26)).Height(116);

    /// <summary>Gives something for watching an advertisement.</summary>
    public static SceneObject AdButton(Words words, Action onClick) =>
        Button(Tone.Blue, onClick, Row(Icon("icon-ad", 46), ButtonWord(words, 30)).Gap(8).Hug());

    public static SceneObject IconButton(Sprite glyph, Tone tone, Action onClick, float size = 80) =>
        Box(size, size, Icon(glyph, size * 0.62f).At(0, 3)).On(tone.Raised(size * 0.31f)).OnClick(onClick);

    public static SceneObject CloseButton(Action onClick) => IconButton("icon-close", Tone.Red, onClick).Named("Close");

    /// <summary>An icon with its name under it, as down the sides of the home screen.</summary>
    public static SceneObject Shortcut(Sprite icon, Words name, Action onClick) =>
        Box(100, 104, ShortcutWell(Icon(icon, 72)), ShortcutName(name)).OnClick(onClick);

    public static SceneObject ShortcutWell(SceneObject picture) => Box(90, 82, picture).On(Theme.DarkWell).Top(0);

    public static SceneObject ShortcutName(Words name) => Text(name, 20).Width(132).Bottom(-2);

    /// <summary>Opens the rules of a screen.</summary>
    public static SceneObject HelpButton(Action onClick) => IconButton("icon-question", Tone.Blue, onClick, 60);

    /// <summary>One of a row of tabs, which share its width.</summary>
    /// <param name="chosen">Show it on the chosen tab.</param>
    public static SceneObject Tab(Words words, Action onClick, out SceneObject chosen) =>
        Face(
                Tone.Night,
                Layer().Floating().On(Tone.Violet.Raised()).Hidden().As(out chosen),
                ButtonWord(words, Theme.TextSize)
            )
            .Height(76)
            .FillWidth()
            .OnClick(onClick);

    /// <summary>An on/off switch. It only shows a state: the handler changes the setting and tells the switch.</summary>
    public static SceneObject Switch(Action onClick, out SwitchUI state)
    {
        var (on, off) = (Side(Tone.Green, Knob().Right(0)), Side(Tone.Grey, Knob().Left(0)).Hidden());
        return Box(124, 60, on, off).With(state = new SwitchUI(on, off)).OnClick(onClick);

        static SceneObject Side(Tone tone, SceneObject knob) =>
            Layer(knob).On(tone.Panel(Theme.Round) with { Top = tone.Main, LipHeight = 0 });
    }

    public static SceneObject CheckBox(out Toggle toggle)
    {
        var tick = Icon("icon-check", 52).Hidden();
        toggle = new Toggle { Mark = tick };
        return Box(56, 56, tick)
            .Named("CheckBox")
            .On(Tone.Paper.Panel(14) with { LipHeight = 0 })
            .With(toggle)
            .With(new UIPlaySound());
    }

    public static SceneObject Slider(Tone tone, out Slider slider)
    {
        var knob = Knob().Left(0);
        var track = Bar(tone, out var fill, 28);
        slider = new Slider
        {
            Fill = fill,
            Knob = knob.Rect,
            Value = 0,
        };
        return Box(300, 60, track, knob).Named("Slider").FillWidth().Blocking().With(slider);
    }

    public static SceneObject TextField(Words placeholder, out TextInput input)
    {
        var hint = Ink(placeholder).Tint(Theme.FaintInk).Fill(16);
        var text = Ink(out var label, 32).Fill(16);
        input = new TextInput { Label = label, Placeholder = hint };
        return Box(300, 80, hint, text).Named("TextField").FillWidth().On(Theme.Card).With(input);
    }

    /// <summary>
    /// The word on a button: it rather shrinks a little than breaks over two lines, and takes two smaller lines only
    /// when it is long.
    /// </summary>
    public static SceneObject ButtonWord(Words words, float size, float height = TwoLines) =>
        Text(words, size).Height(height).Change<Label>(label => label.OneLineSize = OneLineSize(size));

    static float OneLineSize(float size) => MathF.Max(Theme.LeastTextSize, MathF.Round(size * 0.75f));

    /// <summary>Gives a button the size of those in list rows.</summary>
    public static SceneObject Small(this SceneObject button) => button.Size(164, 76);

    /// <summary>Makes anything a button, which sinks and clicks, and names it after its handler.</summary>
    public static SceneObject OnClick(this SceneObject target, Action onClick, bool sinks = true)
    {
        var button = new Button { Sinks = sinks };
        button.Clicked.Add(onClick);
        return target.Named(onClick.Method.Name).Blocking().With(button).With(new UIPlaySound());
    }

    static SceneObject Face(Tone tone, params ReadOnlySpan<SceneObject> face) =>
        Column(face).Gap(0).Pad(new Edges(12, 4, 12, 11)).Size(ButtonWidth, ButtonHeight).On(tone.Raised(24));

    static SceneObject Knob() => Box(60, 60).On(Tone.Paper.Panel(Theme.Round) with { LipHeight = 5 });
}
