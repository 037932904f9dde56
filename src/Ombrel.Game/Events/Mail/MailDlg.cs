/*
 * Lists the mail held by MailDataMgr. The list is drawn as the dialog opens and again whenever
 * OnRefreshMailAction fires, so the rows follow the manager's list without a request from here.
 */
namespace Ombrel.Game;

/// <summary>The account's mail.</summary>
public sealed class MailDlg() : Dialog(UIDlgId.Mail)
{
    readonly Cells<UIMailItem> rows = new(Kit.Make<UIMailItem>);

    protected override void OnEnable()
    {
        Listen(MailDataMgr.Instance.OnRefreshMailAction, Refresh);
        Refresh();
    }

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Mail.Title,
            Close,
            EventKit.Poster("poster-mail", Texts.Mail.Slogan),
            Kit.ScrollList(rows, Texts.Mail.Empty).FitHeight(560, 200)
        );

    void Refresh() => rows.Show(MailDataMgr.Instance.mailList, (row, mail) => row.InitData(mail));
}
