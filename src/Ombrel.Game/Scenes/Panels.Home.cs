/*
 * Makes the home screen's dialogs and its login, settings and guide tips; the login tip is also a
 * blocker, so Place lifts it above the normal panels.
 */
namespace Ombrel.Game;

partial class Panels
{
    static Panel[] Home() =>
        [
            new ReLogInTip(),
            new LevelUpTip(),
            new PopupTip(),
            new FiveStarTip(),
            new UnlockedChapterTip(),
            new SettingTip(),
            new RedeemCodeTip(),
            new StageAwardDlg(),
            new BoxStageAwardDlg(),
            new DailyBuffShowTip(),
            new ChallengeDebuffTip(),
            new FirstPlayTip(),
            new NoviceGuideTip(),
            new ForceGuideTip(),
        ];
}
