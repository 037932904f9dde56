/*
 * Shows a name, the old value, an arrow and the new value on one line. The caller formats both
 * values, so numbers and other texts work alike, and Show needs the view to be built first.
 */
namespace Ombrel.Game;

/// <summary>A figure before and after a merge.</summary>
public sealed class ChangeLine : View
{
    Label nameText = null!,
        beforeText = null!,
        afterText = null!;

    public void Show(int nameId, string before, string after)
    {
        nameText.SetText(nameId);
        (beforeText.Text, afterText.Text) = (before, after);
    }

    protected override SceneObject BuildView() =>
        Kit.Row(
                Kit.Text(out nameText, 26).Tint(Theme.Cream).AlignLeft(),
                Kit.Text(out beforeText, 30).Width(80).AlignRight(),
                Kit.Icon("icon-arrow-right", 30),
                Kit.Text(out afterText, 30).Tint(Tone.Green.Light).Width(80).AlignLeft()
            )
            .Gap(8);
}
