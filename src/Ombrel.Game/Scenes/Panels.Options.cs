/*
 * Makes the two dialogs that DrawOrder puts lowest, beneath the other panels.
 */
namespace Ombrel.Game;

partial class Panels
{
    static Panel[] Options() => [new OmbrelOptionsDlg(), new RunHorseLampDlg()];
}
