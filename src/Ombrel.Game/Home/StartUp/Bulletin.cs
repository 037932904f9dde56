namespace Ombrel.Game;

/// <summary>The notice that keeps everybody out, for instance during maintenance.</summary>
public sealed class Bulletin : View
{
    public Label mesText = null!;

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.StartUp.Notice,
            null,
            Kit.Icon("icon-warning", 150),
            Kit.Ink(out mesText, 30).Wrap().AtLeast(0, 110).AtMost(626, 600),
            Kit.Button(Texts.Settings.Quit, Tone.Red, App.Quit)
        );
}
