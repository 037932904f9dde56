namespace Ombrel.Game;

/// <summary>A chest at the edge of the screen, with an arrow towards the treasure box that lies beyond it.</summary>
public sealed class UIBoxHint : View
{
    Transform directionTrans = null!;

    /// <param name="eulerAngleVec">Its yaw is the way to the box; 0 is up the screen.</param>
    public void SetDirection(Vector3 pos, Vector3 eulerAngleVec)
    {
        Object.Rect.AnchoredPosition = pos.XY();
        directionTrans.LocalAngles = new(0, 0, -eulerAngleVec.Y);
    }

    protected override SceneObject BuildView() =>
        Kit.Box(
            0,
            0,
            Kit.Box(0, 0, Kit.Icon("icon-arrow-up", 48).Tint(Tone.Amber.Light).At(0, 52).Pulsing(0.15f))
                .As(out directionTrans),
            Kit.Box(72, 72, Kit.Icon("chest-gold", 54)).On(Tone.Violet.Panel(Theme.Round) with { LipHeight = 0 })
        );
}
