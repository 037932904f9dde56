/*
 * Makes new fight panels on each call for All to join; DrawOrder, not this list, decides their
 * layering.
 */
namespace Ombrel.Game;

partial class Panels
{
    static Panel[] Battle() =>
        [
            new PauseDlg(),
            new ReviveDlg(),
            new ResultDlg(),
            new ChallengeResultDlg(),
            new StoryTip(),
            new AddSpeedTip(),
            new DamageStatisticsTip(),
            new GameContiueTip(),
        ];
}
