/*
 * Builds the failure window: a warning, the message, a line for a folder that would not open, and
 * up to three buttons. The labels start without text and the restore button may be hidden; Refresh
 * settles both.
 */
namespace Ombrel.Game;

partial class FailurePanel
{
    Label messageText = null!,
        restoreText = null!,
        cannotOpenText = null!;
    SceneObject restoreBtnGo = null!;

    protected override SceneObject BuildView() =>
        Kit.Layer(
            Kit.Backdrop("bg-start"),
            Kit.Frame(
                    "Ombrel", // as the window and the logo call it in every language
                    null,
                    Kit.Icon("icon-warning", 130),
                    Kit.Ink(out messageText, 30).Wrap().AtLeast(0, 110),
                    Kit.Ink(out cannotOpenText, 24).Wrap().Tint(Tone.Red.Shade),
                    Kit.Column(
                            Choice(Tone.Amber, Btn_OnRestoreClick, out restoreText).As(out restoreBtnGo),
                            Kit.Button(Texts.StartFailure.OpenFolder, Tone.Blue, Btn_OnOpenFolderClick).Width(520),
                            Kit.Button(Texts.StartFailure.Quit, Tone.Red, Btn_OnQuitClick).Width(520)
                        )
                        .Gap(20)
                )
                .At(0, 0)
        );

    /// <summary>
    /// Hands its label back because the restore button's text holds the time of the copy, which is
    /// known only at run time. The other two buttons take a fixed text id.
    /// </summary>
    static SceneObject Choice(Tone tone, Action onClick, out Label label) =>
        Kit.Button(tone, onClick, Kit.Text(out label, 30)).Size(520, 96);
}
