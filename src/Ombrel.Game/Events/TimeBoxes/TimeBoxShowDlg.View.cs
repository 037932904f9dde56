/*
 * Builds the layout of the time box dialog: the box with its effects, the countdown line, the busy
 * warning and a row of action buttons. BuildView sets every field here through out parameters or
 * an assignment on the way, so none may be used before it has run. The layout holds the pieces for
 * all of a box's states at once, and the fields are the handles for filling in and switching those
 * pieces.
 */
namespace Ombrel.Game;

partial class TimeBoxShowDlg
{
    /// <summary>
    /// The rattle is built under this name, so playing it through ani has to use the same constant.
    /// </summary>
    const string UnlockingClip = "Unlocking";

    /// <summary>
    /// Most of these start without text. The exception in kind is vipAddText, a badge that is
    /// created with an empty string.
    /// </summary>
    Label nameText = null!,
        mesText = null!,
        cdText = null!,
        cdHeadText = null!,
        vipAddText = null!,
        openNowDiamondText = null!,
        levelUpTimesText = null!,
        addSpeedTimesText = null!;
    Picture iconImage = null!;
    /// <summary>
    /// Moves the transform of iconImage, so it belongs to that picture and must be made anew if the
    /// picture is.
    /// </summary>
    ClipPlayer ani = null!;
    /// <summary>
    /// BuildView hides none of these, so each one must be switched on or off when a box is shown;
    /// one that is forgotten stays visible whatever the box's state.
    /// </summary>
    SceneObject effectGo = null!,
        levelEffectGo = null!,
        vipAddGo = null!,
        warningGo = null!,
        btnGo_levelUp = null!,
        btnGo_openNow = null!,
        btnGo_startLocked = null!,
        btnGo_addSpeed = null!;

    /// <summary>
    /// The order inside the icon's expression matters: Kit.Icon assigns iconImage before the
    /// argument of With is evaluated, which is why the rattle can already use its transform.
    /// Creating the clip player earlier would hit a null picture.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.TimeBoxes.Title,
            Close,
            Kit.Panel(
                    Tone.Night,
                    Kit.Box(
                        270,
                        270,
                        Kit.Glow(400),
                        Kit.Rays(380).Faded(0.6f).As(out effectGo),
                        Kit.Layer(
                                Kit.Rays(400).Tint(Tone.Green.Light),
                                Kit.Box(80, 80, Kit.Icon("icon-upgrade", 80).Bobbing()).At(170, 50)
                            )
                            .As(out levelEffectGo),
                        Kit.Icon(out iconImage, 250)
                            .With(ani = new ClipPlayer(Rattle.Of(iconImage.Transform, UnlockingClip)))
                    ),
                    Kit.Text(out nameText, 40),
                    Kit.Text(out mesText, 26).Tint(Theme.Cream).Wrap(),
                    Kit.HelpButton(Btn_OnDetailsClick).Top(18).Right(18)
                )
                .Gap(4),
            Kit.ListRow(
                Kit.Ink(out cdHeadText).AlignLeft(),
                Kit.Row(Kit.Icon("home-vip", 44), Kit.Badge("", Tone.Green).As(out vipAddText))
                    .Gap(2)
                    .Hug()
                    .As(out vipAddGo),
                Kit.Amount("icon-clock", out cdText, 32, onPaper: true)
            ),
            Kit.Row(Kit.Icon("icon-warning", 40), Kit.Ink(Texts.TimeBoxes.Busy, 26).Tint(Tone.Red.Shade))
                .Gap(8)
                .Hug()
                .AtMost(EventKit.Width)
                .As(out warningGo),
            Kit.Row(
                    AdOffer(Texts.TimeBoxes.LevelUp, Btn_OnLevelUpClick, out levelUpTimesText).As(out btnGo_levelUp),
                    AdOffer(Texts.TimeBoxes.SpeedUp, Btn_OnAddSpeedClick, out addSpeedTimesText).As(out btnGo_addSpeed),
                    Kit.Button(Texts.TimeBoxes.Start, Tone.Amber, Btn_OnStartClick)
                        .Height(116)
                        .As(out btnGo_startLocked),
                    Kit.PriceButton(
                            Texts.TimeBoxes.OpenNow,
                            "diamond",
                            out openNowDiamondText,
                            Tone.Amber,
                            Btn_OnOpenNowClick
                        )
                        .As(out btnGo_openNow)
                )
                .Gap(30)
        );

    /// <summary>
    /// Makes a button marked with the ad icon, and hands back the empty label below its words for
    /// the uses left. The caller keeps the label and must fill it. The height of 116 equals that of
    /// the start button, so they line up in the same row.
    /// </summary>
    static SceneObject AdOffer(Words words, Action onClick, out Label usesLeft) =>
        Kit.Button(
                Tone.Blue,
                onClick,
                Kit.Row(Kit.Icon("icon-ad", 46), Kit.Text(words, 30)).Gap(8).Hug(),
                Kit.Text(out usesLeft, 22)
            )
            .Height(116);
}
