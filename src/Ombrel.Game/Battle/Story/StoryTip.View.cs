/*
 * Builds the tip's layers: a shade that only fades, and over it one group, slid as a whole, that
 * holds three speakers and the arrow.
 */
namespace Ombrel.Game;

partial class StoryTip
{
    UIRect moveTrans = null!;
    /// <summary>
    /// MoveUp leaves one active, by the line's objectId: 1 left, 2 right, anything else centre.
    /// </summary>
    UIStoryItem leftItem = null!,
        rightItem = null!,
        centerItem = null!;
    Picture bgImage = null!;
    /// <summary>
    /// Active only from the end of a line's typing until the click that sends the panel down.
    /// </summary>
    SceneObject nextGo = null!;

    protected override SceneObject BuildView() =>
        Kit.Layer(
                Kit.Layer().On(Theme.Shade).As(out bgImage),
                Kit.Layer(
                        Kit.Make(new UIStoryItem(UIStoryItem.Role.Hero)).As(out leftItem),
                        Kit.Make(new UIStoryItem(UIStoryItem.Role.Guest)).As(out rightItem),
                        Kit.Make(new UIStoryItem(UIStoryItem.Role.Narrator)).As(out centerItem),
                        Kit.Box(64, 64, Kit.Icon("icon-arrow-down", 56).Tint(Tone.Amber.Light).Bobbing(6))
                            .Right(40)
                            .Bottom(UIStoryItem.PanelInset + 8)
                            .As(out nextGo)
                    )
                    .As(out moveTrans)
            )
            .OnClick(Btn_OnNextClick, sinks: false);
}
