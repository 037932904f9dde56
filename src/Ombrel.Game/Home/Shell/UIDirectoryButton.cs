/*
 * Opens and closes a row of entries under the menu button, which carries the Directory red point.
 * The row starts closed at each enabling.
 */
namespace Ombrel.Game;

/// <summary>The menu button, which folds out the entries that are seldom needed.</summary>
public sealed class UIDirectoryButton(params SceneObject[] entries) : View
{
    SceneObject directoryGo = null!;

    protected override void OnEnable() => directoryGo.Active = false;

    /// <summary>It folds up again after the next click, wherever that goes.</summary>
    protected override void OnLateFrame()
    {
        // A release on the menu button is left to its own handler, since closing the row here as
        // well could make that toggle open it again. The button is known by its object's name,
        // which has to equal the handler's. A release over nothing closes the row too.
        if (
            directoryGo.Active
            && Pointer.Released
            && Canvas.HitTest(Pointer.Position, Object)?.Name != nameof(Btn_OnDirectoryClick)
        )
            directoryGo.Active = false;
    }

    protected override SceneObject BuildView() =>
        Kit.Box(
            76,
            76,
            Kit.IconButton("icon-menu", Tone.Violet, Btn_OnDirectoryClick, 76)
                .Holding(HomeRedPoint.For(HomeRedPoint.Kind.Directory)),
            Kit.Row(entries)
                .Gap(28)
                .Pad(new Edges(28, 22, 28, 34))
                .Hug()
                .On(Tone.Night.Panel())
                .Top(86)
                .Right(-8)
                .Hidden()
                .As(out directoryGo)
        );

    void Btn_OnDirectoryClick() => directoryGo.Active = !directoryGo.Active;
}
