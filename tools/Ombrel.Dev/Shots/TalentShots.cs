/*
 * Pictures the talent tab with part of its tree learnt, the tip of a further talent, and the skill
 * collection with its hint. The account is prepared through the server's own request, the
 * collection through PlayerDataMgr once the game runs.
 */
namespace Ombrel.Dev;

public sealed class TalentShots : IShots
{
    public void Take(Album album)
    {
        using var game = Pilot.AtHome(
            stage: 5,
            account =>
            {
                account.ReachRoleLevel(4);
                (account[ItemId.Gold], account[ItemId.TalentPoint]) = (9000, 3);
                // Asks for talents 1001 to 1010 and then 2001, which leaves 2002 unlearnt for the
                // tip below.
                foreach (var id in Enumerable.Range(1001, 10).Append(2001))
                    account.Request(10006, new { f_index = id });
                account.Account.Skills[4] = new() { Evolved = true, Claimed = [0, 1] };
                account.Account.Skills[1] = new() { Claimed = [0] };
            }
        );
        game.OpenTab(UIMenuBar.MenuType.Talent);
        album.Add("tab-Talent");
        game.TapAndWait("Talent2002");
        album.Add("screen-talent-tip");
        game.Tap("Btn_OnCloseTalentTipsClick");

        // Recorded before the page opens. Skill 13 gets both levels but 12 only the normal one, so
        // tapping red on 12 brings the hint.
        PlayerDataMgr.Instance.LockedSkillCollectRecord(12, SkillRecord.NormalLevel);
        PlayerDataMgr.Instance.LockedSkillCollectRecord(13, SkillRecord.NormalLevel);
        PlayerDataMgr.Instance.LockedSkillCollectRecord(13, SkillRecord.RedLevel);
        game.Tap("Btn_UISkillCollectPage");
        game.Pass(1);
        album.Add(UITipId.NewSkillCollect);
        game.Tap("NewSkillCollectTip/Close");
        album.Add("screen-skill-collection");
        game.Tap("Skill12/Btn_OnRedClick");
        game.Step();
        album.Add("screen-skill-hint");
    }
}
