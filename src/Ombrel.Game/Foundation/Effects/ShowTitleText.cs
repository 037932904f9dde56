/*
 * Wraps a look, built by one of the factory methods, around a label whose text is set afterwards.
 */
namespace Ombrel.Game;

/// <summary>A short text that floats over the screen.</summary>
public sealed class ShowTitleText(Func<SceneObject> look) : View
{
    Label hintText = null!;

    public static ShowTitleText Message(Tone tone) =>
        new(() =>
            Kit.Row(Kit.Text("", 30).Hug().AtMost(Screen.Width - 6 * Theme.Margin).Wrap())
                .Hug()
                .Pad(32, 18)
                .On(tone.Panel(30))
        );

    public static ShowTitleText StaminaCost() =>
        new(() => Kit.Row(Kit.Icon("stamina", 96), Kit.Text("", 72).Hug()).Gap(0).Hug());

    /// <summary>
    /// Works only once BuildView has found the label.
    /// </summary>
    public void ShowTitleTextStr(string str) => hintText.Text = str;

    /// <summary>
    /// The look must contain a label, which is picked out here.
    /// </summary>
    protected override SceneObject BuildView() => look().As(out hintText);
}
