namespace Ombrel.Game;

partial class Panels
{
    static Panel[] Events() => [new SevenDayDlg(), new ActivityGiftDlg()];
}
