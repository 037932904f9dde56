/*
 * Lays out the pause dialog: daily buffs, weapons, attributes, and a row with home, Continue and
 * sound. The three cell lists are only placed here; PauseDlg.OnEnable fills them each time the
 * dialog is enabled. The title's close button and Continue share one handler, so both thaw the
 * fight.
 */
namespace Ombrel.Game;

partial class PauseDlg
{
    readonly Cells<UIHorseLampShowItem> weaponList = new(OptionCell),
        attributeList = new(OptionCell);
    readonly Cells<UIDailyBuffShowItem> dailyBuffList = new(() => Kit.Make(new UIDailyBuffShowItem()));
    /// <summary>
    /// The red bar turned across the sound button. RefreshVoice shows it as soon as either music or
    /// effects are off.
    /// </summary>
    SceneObject voiceCloseGo = null!;

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Battle.Paused,
            Btn_OnContinueClick,
            Kit.Column().Listing(dailyBuffList).Gap(10),
            Kit.Heading(Texts.Battle.Weapons),
            Kit.Well(Kit.Row().Listing(weaponList).Gap(8)).Pad(8, 16).On(Theme.NightWell),
            Kit.Heading(Texts.Battle.Attributes),
            Kit.Well(Kit.Row().Listing(attributeList).Gap(8)).Pad(8, 16).On(Theme.NightWell),
            Kit.Row(
                    Kit.IconButton("icon-home", Tone.Red, Btn_OnReturnMainClick, 96),
                    Kit.Button(Texts.Battle.Continue, Tone.Amber, Btn_OnContinueClick).FillWidth(),
                    Kit.IconButton("icon-sound", Tone.Blue, Btn_OnVoiceClick, 96)
                        .Holding(
                            Kit.Box(84, 14)
                                .On(Tone.Red.Panel(Theme.Round) with { LipHeight = 0, OutlineWidth = 3 })
                                .At(0, 3)
                                .Turned(45)
                                .As(out voiceCloseGo)
                        )
                )
                .Gap(24)
                .Pad(new Edges(0, 12, 0, 0))
        );

    /// <summary>
    /// Static because the field initialisers above pass it on, and those cannot refer to instance
    /// members.
    /// </summary>
    static SceneObject OptionCell() => Kit.Make(new UIHorseLampShowItem(92, showsLevel: true));
}
