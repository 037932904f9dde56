/*
 * Lights up when the chosen score reaches its own number, so choosing 3 lights stars 1 to 3, and
 * passes that number to the tip when clicked.
 */
namespace Ombrel.Game;

/// <summary>One star of the rating prompt, counted from 1.</summary>
public sealed class UIStarScoreItem(FiveStarTip tip, int startId) : View
{
    const float Size = 92;

    SceneObject startGo = null!;

    public void InitData(int chosen) => startGo.Active = chosen >= startId;

    protected override SceneObject BuildView() =>
        Kit.Icon("star-off", Size)
            .Holding(Kit.Icon("star-on", Size).As(out startGo))
            .OnClick(() => tip.Refresh(startId));
}
