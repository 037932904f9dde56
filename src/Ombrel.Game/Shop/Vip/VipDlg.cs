/*
 * Shows the VIP ladder as a strip of pages with a help sheet laid over it. Opening it fetches the
 * VIP data, and the answer builds one page per level through VipInfo.Ladder. Its close and help
 * buttons meet in OnBtnClick, which tells them apart by object name.
 */
namespace Ombrel.Game;

/// <summary>The VIP ladder, one level to a page.</summary>
public sealed class VipDlg() : Dialog(UIDlgId.VipDlg)
{
    const string CloseName = "Btn_Close",
        HelpName = "VipTipBtn",
        CloseHelpName = "TipCloseBtn";

    readonly Cells<VipItem> vipItemList = new(Kit.Make<VipItem>);
    SceneObject vipTip = null!;

    public void Init()
    {
        // Pages call this after a claim, whose answer can come when the dialog has already closed;
        // nothing is fetched then.
        if (IsRunning)
            VipRequests.Fetch(this, ShowPages);
    }

    public void OnBtnClick(Button button)
    {
        // Of the remaining names only the help button's opens the sheet, so the sheet's own close
        // button hides it by not matching.
        if (button.Object.Name == CloseName)
            Close();
        else
            vipTip.Active = button.Object.Name == HelpName;
    }

    protected override void OnEnable()
    {
        vipTip.Active = false;
        Init();
    }

    protected override SceneObject BuildView() =>
        Kit.Layer(
            Kit.Dim(),
            Kit.Frame(Texts.Vip.Title, null, Kit.Make(new VipItemParent(vipItemList)))
                .Holding(
                    Wired(CloseName, Kit.CloseButton).Top(-24).Right(-12),
                    Wired(HelpName, Kit.HelpButton).Top(18).Left(22)
                )
                .Pops(),
            Kit.Layer(
                    Kit.Dim(),
                    Kit.Frame(
                            Texts.Vip.HelpTitle,
                            null,
                            Kit.Icon("home-vip", 150),
                            Kit.Ink(Texts.Vip.Help).Wrap().AlignLeft()
                        )
                        .Holding(Wired(CloseHelpName, Kit.CloseButton).Top(-24).Right(-12))
                        .Width(600)
                )
                .As(out vipTip)
        );

    SceneObject Wired(string name, Func<Action, SceneObject> make)
    {
        // The click handler captures the variable, not its value, so it sees the button that is
        // assigned only after the handler is made.
        Button button = null!;
        return make(() => OnBtnClick(button)).Named(name).As(out button);
    }

    void ShowPages()
    {
        vipItemList.Show(VipInfo.Ladder(VipDataMgr.instance.vipData), (page, info) => page.Init(info, this));
        vipTip.Active = false;
    }
}
