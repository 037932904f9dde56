/*
 * Builds the pieces from which ResultDlg and ChallengeResultDlg put together their own layouts:
 * the emblem, the figures and the Return button. The nodes for a win and for a loss are both
 * built, and ShowOutcome later switches them and fills the labels through the fields caught here.
 * A derived BuildView therefore has to call both Titles and Figures, or ShowOutcome would meet
 * null fields.
 */
namespace Ombrel.Game;

partial class FightResultDlg
{
    /// <summary>
    /// Open to derived dialogs because ResultDlg starts its currency effects from this label's
    /// place.
    /// </summary>
    protected Label enemyNumText = null!;
    /// <summary>
    /// ShowOutcome hides the whole survival column through the parent of maxTimeText, so that label
    /// has to stay a direct child of the column. Whatever is passed as besideTime disappears with
    /// it after a win.
    /// </summary>
    Label maxTimeText = null!,
        chapterText = null!;
    /// <summary>
    /// Exactly one title shows, and passGo goes with title_Success. The record badge is switched
    /// separately, by Report.IsNewRecord.
    /// </summary>
    SceneObject title_Success = null!,
        title_Defaute = null!,
        passGo = null!,
        newRecordGo = null!;

    /// <summary>The emblem of a win or a loss, over its ribbon.</summary>
    protected SceneObject Titles() =>
        Kit.Box(
            Theme.DialogWidth,
            290,
            Kit.Layer(
                    Kit.Rays(620).At(0, 30),
                    Kit.Glow(420).At(0, 30),
                    Kit.Icon("icon-trophy", 220).Top(-6),
                    Kit.Ribbon(Texts.Battle.Victory).Bottom(0)
                )
                .As(out title_Success),
            Kit.Layer(
                    Kit.Glow(420).Tint(Tone.Violet.Main).At(0, 30),
                    Kit.Icon("lantern-out", 220).Top(-6),
                    Kit.Ribbon(Texts.Battle.Defeat, Tone.Violet).Bottom(0)
                )
                .As(out title_Defaute)
        );

    /// <summary>The stage, how long the hero lasted, and the kills.</summary>
    /// <param name="besideTime">Goes under the time of a lost fight.</param>
    protected SceneObject Figures(params ReadOnlySpan<SceneObject> besideTime) =>
        Kit.Column(
                Kit.Ink(out chapterText, 36),
                Kit.Row(
                    Figure(
                            Kit.Column(
                                    Kit.Icon("icon-flag", 60),
                                    Kit.Ink(Texts.Battle.Cleared, 34).Tint(Tone.Green.Shade)
                                )
                                .Gap(0)
                                .As(out passGo),
                            Kit.Column([Caption(Texts.Battle.Survived), Kit.Ink(out maxTimeText, 46), .. besideTime])
                                .Gap(0)
                        )
                        .Holding(
                            Kit.Badge(Texts.Battle.NewRecord, Tone.Red).Top(-20).Left(-8).Turned(6).As(out newRecordGo)
                        ),
                    Figure(
                        Caption(Texts.Battle.Defeated),
                        Kit.Amount("icon-skull", out enemyNumText, 46, onPaper: true)
                    )
                )
            )
            .Gap(12);

    /// <summary>
    /// A press does nothing until Report.TryLeave agrees, so the button may be visible before it
    /// can close the dialog.
    /// </summary>
    protected SceneObject ReturnButton() => Kit.Button(Texts.Battle.Return, Tone.Amber, Btn_OnReturnClick).Width(320);

    /// <summary>
    /// The fixed height keeps both cards level, whether the first one shows the flag or the time.
    /// </summary>
    static SceneObject Figure(params ReadOnlySpan<SceneObject> lines) => Kit.Card(lines).Gap(0).Pad(12, 6).Height(148);

    static SceneObject Caption(Words words) => Kit.Ink(words, 24).Tint(Theme.FaintInk);
}
