namespace Ombrel.Game;

/// <summary>Swallows every press for a moment, unseen.</summary>
public sealed class MaskTip() : Tip(UITipId.Mask)
{
    protected override SceneObject BuildView() => Kit.Layer().Blocking();

    protected override void OnEnable() => Delay.DelayInvoke(this, CloseAtOnce, Dice.Range(1.5f, 2f), timeScale: false);
}
