namespace Ombrel.Game;

/// <summary>The bubble that explains what was pressed. The next press anywhere else closes it, and still counts.</summary>
public sealed class ShowDescribeTip() : Tip(UITipId.ShowDescribe)
{
    const float Lift = 30; // canvas units above what it describes

    UIRect loadRect = null!;
    Label describeText = null!;

    public override void SetParams(Params.Params? p)
    {
        if (p?.Getobject() is not UIMgr.DescribeClass subject)
            return;
        describeText.Text = subject.describe;
        var point = UIDynamicEffectMgr.Instance.UIAnchoredPositionChange(subject.boxTrans);
        loadRect.AnchoredPosition = new(point.X, point.Y + Lift);
    }

    public void Btn_OnCloseCLick() => CloseAtOnce();

    protected override SceneObject BuildView() => Kit.Bubble(Kit.Ink(out describeText, 26).Wrap()).As(out loadRect);

    protected override void OnFrame()
    {
        if (Pointer.Pressed && Canvas.HitTest(Pointer.Position, within: Object) is null)
            Btn_OnCloseCLick();
    }
}
