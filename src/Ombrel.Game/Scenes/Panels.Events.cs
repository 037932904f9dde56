/*
 * Makes the event panels, such as the turntable and the surprise and time boxes; an id missing
 * from DrawOrder would get depth -1 and sort to the bottom.
 */
namespace Ombrel.Game;

partial class Panels
{
    static Panel[] Events() =>
        [
            new SevenDayDlg(),
            new ActivityGiftDlg(),
            new LuckyTurntableDlg(),
            new SurpriseBoxDlg(),
            new SurpriseBoxTip(),
            new PaidLeaderboardDlg(),
            new TimeBoxShowDlg(),
            new OpenTimeBoxDlg(),
            new TimeBoxDetailsTip(),
            new TimeBoxDropProTip(),
        ];
}
