/*
 * Makes the sign-in, task, mail, offline and earning panels, which All appends after the other
 * groups.
 */
namespace Ombrel.Game;

partial class Panels
{
    static Panel[] Daily() =>
        [
            new SignInDlg(),
            new TaskDlg(),
            new MailDlg(),
            new MailTip(),
            new OfflineDlg(),
            new QuickEarningTip(),
            new PowTip(),
        ];
}
