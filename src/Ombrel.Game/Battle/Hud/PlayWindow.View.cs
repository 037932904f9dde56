/*
 * Builds the HUD's scene tree and, through `out` and `As`, fills the fields that the rest of the
 * class reads and writes. BuildView composes the screen from TopBar, GemHint and the corner
 * buttons, while TopBar in turn takes in ChestSlots and SpeedButton. Sliding wraps the finished
 * top bar and creates the player that AnimationPlay replays. OnWake hands the two fill pictures to
 * the sliding bars, so the tree has to stand by then.
 */
namespace Ombrel.Game;

partial class PlayWindow
{
    const string MoveDownClip = "PlayWindowTopMoveDown_R",
        MoveUpClip = "PlayWindowTopMoveUp_R";
    /// <summary>
    /// The height is also the distance of the slide: lifted by 290, the bar is just clear of the
    /// screen.
    /// </summary>
    const float TopBarHeight = 290,
        TopBarSlideTime = 0.4f;

    /// <summary>From the top edge to the bar, and to what hangs under it.</summary>
    const float BarInset = 132,
        SlotsInset = 190;

    /// <summary>
    /// In slot order, since StageBoxFly looks up its target here by slot index. ChestSlots fills it
    /// while the tree is built.
    /// </summary>
    public readonly List<UIPlayWindowBoxShow> boxList = [];

    /// <summary>The kills and the gold lie over the crowd, which must not show through their numbers.</summary>
    static readonly Plate CounterPill = Theme.Pill with
    {
        Top = Theme.Outline.WithAlpha(0.92f),
        Bottom = Theme.Outline.WithAlpha(0.92f),
    };

    readonly Cells<UIDailyBuffShowItem> dailyBuffList = new(() => Kit.Make(new UIDailyBuffShowItem(72)));
    readonly Cells<UIGamePetSkillShowItem> petSkillList = new(Kit.Make<UIGamePetSkillShowItem>);
    ClipPlayer playAni = null!;
    UISkillDesHint desHintGo = null!;
    UIRect eatExpHintTrans = null!;
    Picture fillImage = null!,
        hpFillImage = null!;
    Label levelText = null!,
        m_TimerText = null!,
        percentText = null!,
        goldText = null!,
        enemyNumberText = null!,
        timesText = null!;
    SceneObject expGo = null!,
        bossGo = null!,
        boxGroupGo = null!,
        addSpeedBtnGo = null!,
        speedGo_1 = null!,
        speedGo_2 = null!,
        fastPassGo = null!,
        fastOmbrelGo = null!;

    /// <summary>
    /// Making the Joystick here is what lets Joystick.Instance be found, as it publishes itself on
    /// waking. The two buttons at the lower right are built in any case, and RefreshFastGoActive
    /// decides whether they show.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Layer(
            Kit.Make<Joystick>(),
            GemHint().As(out eatExpHintTrans),
            Sliding(TopBar()),
            Kit.Row().Listing(petSkillList).Hug().Gap(12).Left(Theme.Margin).Bottom(28),
            Kit.Column(
                    Kit.IconButton("icon-flag", Tone.Green, Btn_OnFastPassClick).As(out fastPassGo),
                    Kit.IconButton("icon-upgrade", Tone.Violet, Btn_OnOmbrelDlg).As(out fastOmbrelGo)
                )
                .Hug()
                .Right(Theme.Margin)
                .Bottom(28),
            Kit.Make<UISkillDesHint>().As(out desHintGo)
        );

    /// <summary>
    /// The experience bar and the bosses' bar share one inset because OnShowGameObject swaps them;
    /// the latter starts hidden. It is 16 narrower and held to the right, which leaves room for the
    /// icon that juts out 22 on its left. The daily buffs and the chest slots also start at the
    /// same spot, and OnEnable hides the chests at first.
    /// </summary>
    SceneObject TopBar() =>
        Kit.Box(
                Screen.Width,
                TopBarHeight,
                Kit.IconButton("icon-pause", Tone.Night, Btn_OnPauseDlgClick, 84).Left(Theme.Margin).Top(26),
                Kit.Text(out m_TimerText, 50).Width(300).Top(22),
                Kit.Text(out percentText, Theme.SmallTextSize).Tint(Theme.Cream).Width(300).Top(88),
                Kit.Counter("icon-skull", out enemyNumberText).On(CounterPill).Right(Theme.Margin).Top(22),
                Kit.Counter("gold", out goldText).On(CounterPill).Right(Theme.Margin).Top(74),
                Kit.Bar(Tone.Blue, out fillImage, out levelText, 40)
                    .FillWidth(Theme.Margin)
                    .Top(BarInset)
                    .As(out expGo),
                Kit.Bar(Tone.Red, out hpFillImage, 40)
                    .Holding(Kit.Icon("icon-boss", 68).Left(-22))
                    .Width(Screen.Width - 2 * Theme.Margin - 16)
                    .Right(Theme.Margin)
                    .Top(BarInset)
                    .Hidden()
                    .As(out bossGo),
                Kit.Row().Listing(dailyBuffList).Hug().Gap(10).Left(Theme.Margin).Top(SlotsInset),
                ChestSlots().Left(Theme.Margin).Top(SlotsInset).As(out boxGroupGo),
                SpeedButton().Right(Theme.Margin).Top(SlotsInset).As(out addSpeedBtnGo)
            )
            .Top(0);

    SceneObject ChestSlots()
    {
        var row = Kit.Row().Hug().Gap(4).Pad(8).On(Theme.DarkWell);
        for (var i = 0; i < BoxStageDataMgr.TimeBoxSlots; i++)
        {
            row.Holding(Kit.Make<UIPlayWindowBoxShow>().As(out UIPlayWindowBoxShow slot));
            // Appended in the order of the row, so that boxList[i] is the slot at place i.
            boxList.Add(slot);
        }
        return row;
    }

    SceneObject SpeedButton()
    {
        return Kit.Box(
                80,
                80,
                Face("icon-play", Tone.Night).As(out speedGo_1),
                Face("icon-speed", Tone.Amber).As(out speedGo_2),
                Kit.Badge("0", Tone.Blue).As(out timesText).Left(-14).Bottom(-14)
            )
            .OnClick(Btn_OnSpeedChangeClick);

        static SceneObject Face(Sprite glyph, Tone tone) => Kit.Layer(Kit.Icon(glyph, 50).At(0, 3)).On(tone.Raised(25));
    }

    /// <summary>
    /// The outer box has no size and serves as a point that OnFrame moves to the hero. The offset
    /// of 190 and the pulse belong to the row inside, so that moving the point leaves them alone.
    /// </summary>
    static SceneObject GemHint() =>
        Kit.Box(
            0,
            0,
            Kit.Row(Kit.Icon("exp-gem", 48), Kit.Ink(Texts.Battle.GemHint, 26).Hug())
                .Hug()
                .Gap(8)
                .Pad(new Edges(16, 10, 22, 16))
                .On(Tone.Paper.Panel())
                .PassThrough()
                .Pulsing(0.02f)
                .At(0, 190)
        );

    SceneObject Sliding(SceneObject bar)
    {
        // Zero is the bar's resting place and TopBarHeight is out of sight above it. The down clip
        // therefore runs from 290 to 0 in 0.4 seconds, and the up clip the other way.
        Action<float> lift = height => bar.Rect.AnchoredPosition = new(0, height);
        playAni = new(
            new Clip(MoveDownClip, TopBarSlideTime).Track(lift, (0, TopBarHeight), (TopBarSlideTime, 0)),
            new Clip(MoveUpClip, TopBarSlideTime).Track(lift, (0, 0), (TopBarSlideTime, TopBarHeight))
        )
        {
            // The slide takes the same time at any fight speed, and does not wait for scaled time
            // to move.
            InRealTime = true,
        };
        return bar.With(playAni);
    }
}
