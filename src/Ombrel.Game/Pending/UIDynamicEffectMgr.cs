/*
 * Offers effect and position helpers; Instance can be null, so callers must check it.
 */
namespace Ombrel.Game;

public sealed class UIDynamicEffectMgr : Component
{
    public static UIDynamicEffectMgr? Instance => Registry.Find<UIDynamicEffectMgr>();

    public void ShowCommonTipsEffect_Other(string text) { }

    /// <summary>
    /// Moves the origin to the screen's centre: position (500, 300) with centre (400, 300) gives
    /// (100, 0, 0).
    /// </summary>
    public Vector3 UIAnchoredPositionChange(Transform trans) => new(trans.Rect.CanvasPosition - Screen.Centre, 0);

    public bool CheckInsideScreen(Transform trans, Vector2 sizeDlta) => true;

    public void CreateCurrencyEffect(int itemId, Transform startTrans) { }
}
