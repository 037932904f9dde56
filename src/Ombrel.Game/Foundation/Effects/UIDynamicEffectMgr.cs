namespace Ombrel.Game;

/// <summary>
/// The effect canvas, where passing pieces of UI are made over the fight and the menus. Its positions are canvas units
/// from the middle of the screen.
/// </summary>
public sealed partial class UIDynamicEffectMgr : View
{
    /// <summary>What belongs to the fight lies under the HUD and its dialogs; messages lie above everything they answer.</summary>
    const int FightOrder = -1,
        MessageOrder = 30;

    SceneObject fightLayer = null!,
        messageLayer = null!,
        enemyTextParentTrans = null!;
    Transform centerTrans = null!;

    public static UIDynamicEffectMgr Instance => Registry.Require<UIDynamicEffectMgr>();

    /// <summary>None outside the game scene.</summary>
    public static UIDynamicEffectMgr? Current => Registry.Find<UIDynamicEffectMgr>();

    public Vector3 WorldToScreen(Transform trans, Camera? targetCamera = null) =>
        WorldToScreen(trans.Position, targetCamera);

    public Vector3 WorldToScreen(Vector3 pos, Camera? targetCamera = null) =>
        ScreenPointToAnchoredPosition((targetCamera ?? Camera.Main).ToScreen(pos));

    public Vector3 UIAnchoredPositionChange(Transform trans) =>
        ScreenPointToAnchoredPosition(trans.Rect.CanvasPosition);

    /// <summary>Where a UI object is in the coordinates of another, or without one of this canvas.</summary>
    public Vector3 UIAnchoredPositionChange_2(Transform trans, UIRect? targetRect) =>
        targetRect is null ? UIAnchoredPositionChange(trans) : new(CalPositionAt(trans.Rect, targetRect), 0);

    public Vector3 ScreenPointToAnchoredPosition(Vector2 screenPoint) => new(screenPoint - Screen.Centre, 0);

    public Vector2 CalPositionAt(UIRect from, UIRect at) => at.ToLocal(from.CanvasPosition);

    /// <summary>Whether any of a rectangle of that size around the object lies on the screen.</summary>
    public bool CheckInsideScreen(Transform trans, Vector2 sizeDlta) =>
        Vector2.LessThanAll(Vector2.Abs(UIAnchoredPositionChange(trans).XY()), (sizeDlta + Screen.Size) / 2);

    protected override SceneObject BuildView() =>
        new(
            "Effects",
            Kit.Canvas(FightOrder, Kit.Layer().As(out enemyTextParentTrans)).As(out fightLayer),
            Kit.Canvas(MessageOrder, Kit.Box(0, 0).As(out centerTrans)).As(out messageLayer)
        );

    protected override void OnWake() => Registry.Publish(this);

    /// <summary>Puts a new piece on a layer, out of the pointer's way.</summary>
    static T Show<T>(T piece, SceneObject layer, Vector2 position = default)
        where T : View
    {
        var view = Kit.Make(piece);
        (view.Find<UIGroup>() ?? view.Add<UIGroup>()).TakesPointer = false;
        view.Rect.AnchoredPosition = position;
        view.SetParent(layer);
        return piece;
    }
}
