namespace Ombrel.Game;

/// <summary>Stands for each panel of the pop-up chain that is not in the scene, and passes the turn on.</summary>
public sealed class MissingPanel(UIDlgId id) : Dialog(id)
{
    static readonly UIDlgId[] Chain =
    [
        UIDlgId.ActivityGift,
        UIDlgId.TimeGift,
        UIDlgId.PiggBank,
        UIDlgId.SignIn,
        UIDlgId.ChapterGift,
        UIDlgId.FirstGift,
    ];

    public static IEnumerable<Panel> Around(Panel[] real) =>
        real.Concat(Chain.Where(id => !real.Any(panel => panel.Id.Equals(id))).Select(id => new MissingPanel(id)));

    protected override SceneObject BuildView() => Kit.Layer();

    protected override void OnFrame()
    {
        CloseAtOnce();
        WindowNodeControl.Instance.OnDequeueActionInvoke();
    }
}
