namespace Ombrel.Game;

/// <summary>A star that is lit or empty.</summary>
public sealed class UIStarItem(float size = 56) : View
{
    SceneObject lightGo = null!;

    public void SetActive(bool isShow) => lightGo.Active = isShow;

    protected override SceneObject BuildView() =>
        Kit.Icon("star-off", size).Holding(Kit.Icon("star-on", size).As(out lightGo));
}
