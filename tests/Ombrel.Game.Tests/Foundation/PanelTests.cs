/*
 * Tests the panel manager, its dialogs and tips, and the audit that looks for unreadable screens.
 * The constructor builds a small canvas with a main window, a probe dialog and four tips, over a
 * stopped clock. Tests open panels through UIMgr, pass real frames and click at canvas points.
 * Probe and the main window write what happens to them into a shared diary, whose order the tests
 * compare. The audit tests add a canvas of their own and compare the faults found.
 */
namespace Ombrel.Game.Tests;

public sealed class PanelTests : IDisposable
{
    readonly Runtime run = new(new Platform());
    readonly List<string> diary = [];

    public PanelTests()
    {
        Kit.Make<UIDynamicEffectMgr>().SetParent(null);
        // The main window fills the screen behind the panels and writes "home" when clicked, so
        // that word in the diary means a click got past whatever was open.
        Kit.Canvas(
                0,
                Panels.Window(UIWindowID.Main, Kit.Layer().OnClick(() => diary.Add("home"))),
                new Probe(diary).Place(),
                new AwardTip().Place(),
                new ShowDescribeTip().Place(),
                new WaitingTip().Place(),
                new Letter().Place()
            )
            .With(new UIMgr())
            .With(new Headers())
            .SetParent(null);
        Clock.Scale = 0; // every panel must work over a paused fight
    }

    static UIMgr UI => UIMgr.Instance;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_panel_is_activated_before_it_gets_its_box_and_only_once_while_open()
    {
        // Two openings give one "shown" but two boxes: an open panel takes the new parameters
        // without being activated again.
        Open(1);
        Open(2);

        Assert.Equal(["shown", "box 1", "box 2"], diary);
        Assert.Equal("Main-Mail-", UI.ReturnWindowsShowInfo());
        // No Task dialog was placed on this canvas, so looking it up throws.
        Assert.Throws<KeyNotFoundException>(() => UI.ShowDlg(UIDlgId.Task));
        Assert.Throws<NotImplementedException>(() => Params.Factory.Create("5").GetInt());
    }

    [Fact]
    public void A_closing_panel_takes_no_second_click_and_is_gone_after_its_shrink()
    {
        Open(1);
        Pass(0.5f);
        var close = Scene.Root.Descendant("Close")!.Rect;

        Click(close.CanvasPosition);
        // The panel is already shrinking when this click lands. The diary must hold "close" only
        // once, while the manager still counts the panel as open.
        Click(close.CanvasPosition);
        Assert.True(UI.IsHaveDlgOrTip());
        Pass(0.2f);

        Assert.Equal(["shown", "box 1", "close", "hidden"], diary);
    }

    [Fact]
    public void Showing_a_closing_panel_opens_it_afresh_and_it_stays()
    {
        Open(1);
        // Hiding through the manager goes round the probe's own button handler, so no "close"
        // appears in the diary.
        UI.HideDlg(UIDlgId.Mail);
        Pass(0.1f);

        // Reopened in the middle of the shrink: the old life ends with "hidden" before the new
        // "shown". A second later no further "hidden" has come and the scale is back at one, so
        // nothing of the old closing is left running.
        Open(2);
        Pass(1);

        Assert.Equal(["shown", "box 1", "hidden", "shown", "box 2"], diary);
        Assert.Equal(Vector3.One, Scene.Root.FindBelow<DlgAction.Target>()!.Transform.LocalScale);
    }

    [Fact]
    public void The_waiting_tip_blocks_the_screen_until_its_time_is_up()
    {
        UI.ShowTip(UITipId.Waiting, Params.Factory.Create(5));
        // The tip was given five seconds. The click after 4.8 is swallowed, and the one after 0.3
        // more reaches the main window, though the fight's clock stands still.
        Pass(4.8f);
        Click(Screen.Centre);
        Assert.Empty(diary);

        Pass(0.3f);
        Click(Screen.Centre);
        Assert.Equal(["home"], diary);
    }

    [Fact]
    public void Rewards_pop_in_one_by_one_and_only_a_late_enough_tap_hands_over_to_the_guide()
    {
        NoviceGuideDataMgr.Instance.OnGuideWaitTempAction = () => diary.Add("guide");
        Rewards.Show([.. Enumerable.Repeat(new PropItem(ItemId.Gold, 1), 5)]);
        Pass(1);
        // Shown while the five gold pieces are still up. Only the new rewards are listed below, so
        // the second call replaces the first.
        Rewards.Show([new(301, 3), new(1010101, 1), new(999_999_999, 15000)]);
        // A cell waiting for its turn has a scale of 0 and is left out, so the string tells which
        // rewards have popped in so far.
        string Showing() =>
            string.Join(
                " ",
                Scene
                    .Root.AllBelow<UIAwardItem>()
                    .Where(cell => cell.IsRunning && cell.Transform.LocalScale.X > 0)
                    .Select(cell => cell.numberText.Text)
            );

        Pass(0.2f);
        Assert.Equal("x3", Showing());
        // Too early a tap: the rewards go on popping in and the guide is not called.
        Click(Vector2.One);
        Pass(0.3f);
        Assert.Equal("x3 x1 x15.0k", Showing());
        Assert.Empty(ScreenAudit.Faults());

        Click(Vector2.One);
        // The late tap calls the waiting action once, closes the tip and clears the action, so
        // that it can't run a second time.
        Assert.Equal(["guide"], diary);
        Assert.False(UI.IsShowByTip(UITipId.Award));
        Assert.Null(NoviceGuideDataMgr.Instance.OnGuideWaitTempAction);
    }

    [Theory]
    [InlineData(30, 30)]
    [InlineData(720, 1300)]
    public void A_bubble_stays_on_the_screen_and_only_a_press_beside_it_closes_it(float x, float y)
    {
        Kit.Canvas(-1, Kit.Box(0, 0).Left(x).Bottom(y).As(out Transform subject)).SetParent(null);
        var words = string.Concat(Enumerable.Repeat("lantern ", 20));
        UI.ShowTip(UITipId.ShowDescribe, Params.Factory.Create(new UIMgr.DescribeClass(subject, words)));
        Pass(0.1f);

        var body = Scene.Root.Descendant("Bubble")!.Children[0].Rect.CanvasArea;
        // The area is an upright rectangle, so it lies inside the screen when its two opposite
        // corners do.
        Assert.True(Canvas.Area.Contains(body.Min) && Canvas.Area.Contains(body.Max));
        Click(body.Centre);
        Assert.True(UI.IsShowByTip(UITipId.ShowDescribe));
        Click(Screen.Centre);
        Assert.False(UI.IsShowByTip(UITipId.ShowDescribe));
        // The press on the bubble left no trace, but the press beside it both closed the bubble
        // and reached the window below.
        Assert.Equal(["home"], diary);
    }

    [Fact]
    public void Every_listed_panel_has_one_place_in_the_draw_order()
    {
        var panels = Panels.All();

        Assert.Distinct(panels.Select(panel => panel.Id));
        // A panel missing from the draw order gets a negative depth, so a newly listed panel has
        // to be given its place there too.
        Assert.All(panels, panel => Assert.True(Panels.Depth(panel) >= 0, $"{panel.Id} is not in the draw order."));
    }

    [Fact]
    public void The_audit_reports_what_a_player_could_not_read()
    {
        // Six of the eight rows are faulty. The first is fine, and so is the last, where the long
        // word has room at a width of 400 but not at 250.
        var faulty = Kit.Column(
            Kit.Text("fine"),
            Kit.Text("rather too long").Width(120),
            Kit.Text("{0} left"),
            Kit.Text("over the edge").Right(-40),
            Kit.Text(int.MaxValue),
            Kit.Icon("no-such-picture", 50),
            Kit.Text("see antidisestablishment").Wrap().Width(250),
            Kit.Text("see antidisestablishment").Wrap().Width(400)
        );
        Kit.Canvas(1, faulty).SetParent(null);

        Assert.Equal(6, ScreenAudit.Faults().Count);
    }

    [Fact]
    public void The_audit_reports_a_text_half_over_the_screen_edge_a_character_drawn_as_a_box_and_texts_over_each_other()
    {
        // Gives each character the same width, so the results don't hang on a real font, and
        // leaves the star as the one character that can't be drawn. It is set before the texts are
        // made.
        Typesetter.Instance.Metrics = new NoStars();
        // Four texts must go unreported: one wholly off the screen, one scrolled out of its view,
        // one covered by a sheet, and the one on that sheet.
        Kit.Canvas(
                1,
                Kit.Layer(
                    Kit.Text("over the top").Top(-20),
                    Kit.Text("slid away").Top(-300),
                    Kit.Text("under the bottom").Bottom(-20),
                    Kit.Text("a ★ lantern"),
                    Kit.Scroll(Kit.Text("scrolled away").Top(-20)).Height(300),
                    Kit.Text("one lamp").At(0, 300),
                    Kit.Text("two lamps").At(10, 300),
                    Kit.Text("beneath").At(0, -300),
                    Kit.Box(400, 100).On(Theme.DarkWell).At(0, -300),
                    Kit.Text("on a sheet").At(0, -300)
                )
            )
            .SetParent(null);

        // Each fault is cut at its first " (", which drops the details, and a fault without one
        // would throw here. Sorting makes the order of discovery irrelevant.
        Assert.Equal(
            [
                "\"a ★ lantern\" has U+2605, which no font draws",
                "\"one lamp\" and \"two lamps\" lie over each other",
                "\"over the top\" is cut off at its top or bottom",
                "\"under the bottom\" is cut off at its top or bottom",
            ],
            ScreenAudit.Faults().Select(fault => fault[..fault.IndexOf(" (")]).Order()
        );
    }

    /// <summary>
    /// A run of English words counts as a fault even inside a Korean or Chinese sentence. Short
    /// codes, levels, IDs and paths do not, and neither does English on an English screen.
    /// </summary>
    [Theory]
    [InlineData(Enums.LanguageType.Korean, "설정 파일을 읽을 수 없습니다(line 3: \"garbage\" is not a setting)", true)]
    [InlineData(Enums.LanguageType.Korean, "계정 저장소가 손상되어(account 100001 is damaged) 그대로 두었습니다", true)]
    [InlineData(Enums.LanguageType.Chinese, "暮灯行者无法启动：Port 10000 reads like an opcode", true)]
    [InlineData(Enums.LanguageType.Korean, "VIP 1 Lv.3 ID:100001 /home/player/.local/share/Ombrel x100", false)]
    [InlineData(Enums.LanguageType.English, "Port 10000 reads like an opcode", false)]
    public void The_audit_reports_a_sentence_left_in_english_on_a_screen_of_another_script(
        Enums.LanguageType language,
        string text,
        bool isFault
    )
    {
        Typesetter.Instance.Metrics = new NoStars();
        LanguageMgr.Instance.languageId = (int)language;
        Kit.Canvas(1, Kit.Text(text, 20).Wrap().Width(700)).SetParent(null);

        Assert.Equal(isFault, ScreenAudit.Faults().Any(fault => fault.Contains("is left in English")));
    }

    [Fact]
    public void The_audit_reports_the_guides_ring_drawn_through_words_but_not_round_them_or_over_a_sheet()
    {
        Typesetter.Instance.Metrics = new NoStars();
        // A ring 96 high has its edges 48 from its centre, so a line of size 20 at -45 is crossed
        // by one. The ring of 200 by 120 goes round its word, and the third word has the same
        // offset as the first but lies hidden under a sheet.
        Kit.Canvas(
                1,
                Kit.Layer(
                    Kit.Text("Offline", 20).At(0, -45),
                    Kit.Text("Rewards", 20).At(300, 0),
                    Kit.Text("Hidden", 20).At(-300, -45),
                    Kit.Box(300, 200).On(Theme.DarkWell).At(-300, 0),
                    Kit.Box(96, 96).On(Theme.Selection).Named(ForceGuideTip.RingName).At(0, 0),
                    Kit.Box(200, 120).On(Theme.Selection).Named(ForceGuideTip.RingName).At(300, 0),
                    Kit.Box(96, 96).On(Theme.Selection).Named(ForceGuideTip.RingName).At(-300, 0)
                )
            )
            .SetParent(null);

        Assert.Equal(
            ["the guide's ring runs through \"Offline\""],
            ScreenAudit.Faults().Select(fault => fault[..fault.IndexOf(" (")])
        );
    }

    sealed class NoStars : IGlyphMetrics
    {
        public float Advance(System.Text.Rune character, string font) => 0.5f;

        public bool Draws(System.Text.Rune character, string font) => character.Value != '★';
    }

    [Fact]
    public void Of_a_tip_over_its_dialog_only_the_tip_shows_a_title_and_a_close_button()
    {
        Open(1);
        UI.ShowTip(UITipId.Mail);
        Pass(0.5f);
        Assert.Equal(["Letter/Close"], ShownCloseButtons());
        Assert.Empty(ScreenAudit.Faults());

        // Both the dialog and the tip have a "Close", so the search must go through the letter
        // first.
        Click(Scene.Root.Descendant("Letter")!.Descendant("Close")!.Rect.CanvasPosition);
        Pass(0.3f);
        Assert.Equal(["Probe/Close"], ShownCloseButtons());
        // No "hidden" and no second "shown": the dialog stayed active beneath the tip and only its
        // header was taken away and given back.
        Assert.Equal(["shown", "box 1"], diary);
    }

    [Fact]
    public void The_audit_finds_two_sheets_that_both_show_their_headers()
    {
        // These frames are put straight on a canvas and not opened through UIMgr, so both headers
        // stay on show.
        Kit.Canvas(1, Kit.Frame("Below", () => { }, Kit.Box(0, 600)), Kit.Frame("Above", () => { })).SetParent(null);

        Assert.Equal(
            ["2 close buttons are shown", "2 sheets show their titles"],
            ScreenAudit.Faults().Select(fault => fault[..fault.IndexOf(" (")])
        );
    }

    /// <summary>
    /// Reads the collected draw list and not the scene tree, so it finds only buttons that are
    /// really drawn. Each is named after the nearest panel above it.
    /// </summary>
    static string[] ShownCloseButtons() =>
        [
            .. new DrawList()
                .Collect()
                .Items.ToArray()
                .Where(item => item.Graphic is Picture { Sprite.Name: "icon-close" })
                .Select(item => $"{item.Graphic.Object.FindAbove<Panel>()!.GetType().Name}/Close"),
        ];

    static void Open(int number) => UI.ShowDlg(UIDlgId.Mail, Params.Factory.Create(number));

    void Pass(float seconds)
    {
        // Time is turned into whole frames: 0.1 seconds is 6 steps at 60 frames a second.
        for (var i = Maths.Round(seconds * Clock.FramesPerSecond); i > 0; i--)
            run.Step();
    }

    void Click(Vector2 point)
    {
        // Press and release come with no frame between them. The two frames that follow let the
        // click take effect before the caller looks.
        run.Input.MoveTo(point);
        run.Input.Press();
        run.Input.Release();
        Pass(2 * Clock.RealDelta);
    }

    /// <summary>
    /// Writes each step of its life to the diary. A call without parameters would write "box " with
    /// no number.
    /// </summary>
    sealed class Probe(List<string> diary) : Dialog(UIDlgId.Mail)
    {
        public override void SetParams(Params.Params? p) => diary.Add($"box {p?.GetInt()}");

        protected override SceneObject BuildView() => Kit.Dialog("", OnClose, Kit.Box(0, 300));

        protected override void OnEnable() => diary.Add("shown");

        protected override void OnDisable() => diary.Add("hidden");

        void OnClose()
        {
            // Written before closing starts, so the diary tells a click on the button from the
            // later switching off.
            diary.Add("close");
            Close();
        }
    }

    sealed class Letter() : Tip(UITipId.Mail)
    {
        protected override SceneObject BuildView() => Kit.Dialog("Letter", Close, Kit.Box(0, 200));
    }
}
