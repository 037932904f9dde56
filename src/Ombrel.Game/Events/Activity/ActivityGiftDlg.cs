namespace Ombrel.Game;

/// <summary>Holds the panel of the running event, which the content names and which is made anew at each showing.</summary>
public sealed class ActivityGiftDlg() : Dialog(UIDlgId.ActivityGift)
{
    SceneObject parentGo = null!;

    public void Btn_OnCloseClick()
    {
        CloseAtOnce();
        WindowNodeControl.Instance.OnDequeueActionInvoke();
    }

    protected override void OnEnable()
    {
        parentGo.DestroyChildren();
        ConfigAssetsMgr.Instance.activityPrefab!.Create<ActivityGiftPanel>(parentGo).InitData(this);
    }

    protected override SceneObject BuildView() => Kit.Layer(Kit.Dim(), Kit.Layer().Pops().As(out parentGo));
}
