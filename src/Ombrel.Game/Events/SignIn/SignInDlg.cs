/*
 * Lays out seven sign-in days, six in a grid of three columns and the last on its own below, and
 * refills them whenever the dialog is enabled.
 */
namespace Ombrel.Game;

/// <summary>The week of daily sign-in rewards.</summary>
public sealed class SignInDlg() : Dialog(UIDlgId.SignIn)
{
    const int Days = 7;

    readonly UISignInItem[] itemList =
    [
        .. Enumerable.Range(1, Days).Select(day => new UISignInItem(day, isGrand: day == Days)),
    ];

    public void Btn_OnCloseClick()
    {
        // Closing by hand also runs the next queued window action; a claim closes the dialog
        // through CloseAtOnce alone.
        CloseAtOnce();
        WindowNodeControl.Instance.OnDequeueActionInvoke();
    }

    protected override void OnEnable()
    {
        foreach (var day in itemList)
            day.InitData(this);
    }

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.SignIn.Title,
            Btn_OnCloseClick,
            EventKit.Poster("poster-sign-in", Texts.SignIn.Slogan),
            Kit.Grid(3, [.. itemList[..^1].Select(Kit.Make)]).Gap(16, 20),
            Kit.Make(itemList[^1])
        );
}
