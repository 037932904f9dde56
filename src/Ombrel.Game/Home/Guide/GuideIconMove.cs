namespace Ombrel.Game;

/// <summary>The icon of a new feature, which flies from its card to the feature's button.</summary>
public sealed class GuideIconMove(Vector2 startPos) : Component
{
    const float LandedScale = 0.6f;

    public Transform? targetIcon;

    public void Return()
    {
        Transform.SetScale(1);
        Object.Rect.AnchoredPosition = startPos;
    }

    public void StartMove(float time)
    {
        if (targetIcon is null)
            return;
        Tween.Scale(Transform, LandedScale, time).InRealTime();
        Tween
            .MoveAnchored(Object.Rect, UIDynamicEffectMgr.Instance.UIAnchoredPositionChange(targetIcon).XY(), time)
            .InRealTime();
    }
}
