namespace Ombrel.Game;

/// <summary>Shows something only while this object is on the screen; call it when its list scrolls.</summary>
public sealed class CheckUIInsideScreen(SceneObject checkGo) : Component
{
    bool isInside;

    public void UpdateShow()
    {
        var isInsideNow = UIDynamicEffectMgr.Instance.CheckInsideScreen(Transform, Object.Rect.Bounds.Size);
        if (isInsideNow != isInside)
            checkGo.Active = isInside = isInsideNow;
    }

    protected override void OnEnable() => isInside = checkGo.Active;
}
