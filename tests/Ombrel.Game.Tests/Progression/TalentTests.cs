/*
 * Covers the talent page and the skill collection page beside it, from the tap on a button to the
 * player's stored data. Most cases prepare an account, open the Talent tab and compare currency,
 * messages or sent requests afterwards. The last test lets the guide lead through both pages and
 * taps only where its finger points once the steps begin.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public class TalentTests
{
    const int Pistol = 4;

    static NoviceGuideDataMgr Guide => NoviceGuideDataMgr.Instance;

    /// <summary>
    /// The talent costs exactly the 100 gold given. Power is read before the purchase, and the 9
    /// points gained must survive a restart and reach the player in the fight.
    /// </summary>
    [Fact]
    public void A_talent_bought_with_the_last_gold_acts_in_the_next_fight()
    {
        using var game = Pilot.AtHome(3, account => account[ItemId.Gold] = 100);
        var before = PlayerDataMgr.Instance.GetPlayerPower();
        game.OpenTab(UIMenuBar.MenuType.Talent);
        game.Tap("Talent1001");
        game.TapAndWait("Btn_OnLockedClick");
        Assert.Empty(game.Drift());
        game.Tap("Talent1001");
        Assert.False(game.CanTap("Btn_OnLockedClick"));

        game.RestartAtHome();
        game.StartFight(1);
        Assert.Equal(before + 9, Player.Instance.m_Struct.attackPower);
    }

    /// <summary>
    /// Each row fails one condition: 99 gold is one short of the price, 2001 needs points and the
    /// account has 0, 1004 needs a higher level, and 1002 needs 1001 first. The reason is shown
    /// without request 10006 being sent.
    /// </summary>
    [Theory]
    [InlineData(1001, 99, Texts.General.NotEnoughGold)]
    [InlineData(2001, 9000, Texts.Talents.NotEnoughPoints)]
    [InlineData(1004, 9000, Texts.Talents.LevelTooLow)]
    [InlineData(1002, 9000, Texts.Talents.NeedsPrevious)]
    public void A_talent_out_of_reach_says_why(int talentId, int gold, int reason)
    {
        using var game = Pilot.AtHome(3, account => (account[ItemId.Gold], account[ItemId.TalentPoint]) = (gold, 0));
        game.OpenTab(UIMenuBar.MenuType.Talent);
        game.Tap($"Talent{talentId}");
        game.Tap("Btn_OnLockedClick");

        Assert.True(game.Sees(reason));
        Assert.Empty(game.Network.Requests.Sent(10006));
    }

    [Fact]
    public void Both_forms_and_the_pair_pay_once_each_even_when_the_page_is_left()
    {
        using var game = Pilot.AtHome(3, account => account.Account.Skills[Pistol] = new() { Evolved = true });
        var diamonds = CurrencyMgr.Instance.GetCurrencyByType(CurrencyType.Diamond);
        var reward = ConfigAssetsMgr
            .Instance._skillCollectConfig.Rows.Single(row => row.skillId == Pistol)
            .rewardItemNum;
        game.OpenTab(UIMenuBar.MenuType.Talent);
        // With half a second of delay, the page is left before each reply comes, so the award must
        // not depend on the page still being shown.
        game.Network.Requests.Latency = 0.5f;
        foreach (var button in (string[])["Btn_OnNormalClick", "Btn_OnRedClick", "Btn_OnGetRewardClick"])
        {
            game.Tap("Btn_UISkillCollectPage");
            game.Tap($"Skill{Pistol}/{button}");
            game.Tap("Btn_UITalentPage");
            game.WaitFor(UITipId.Award);
            game.Tap("AwardTip/Close");
        }

        Assert.Equal(diamonds + 3 * reward, CurrencyMgr.Instance.GetCurrencyByType(CurrencyType.Diamond));
        Assert.Empty(game.Drift());
        // Once claimed, the same button shows the skill's name.
        game.Tap("Btn_UISkillCollectPage");
        game.Tap($"Skill{Pistol}/Btn_OnRedClick");
        Assert.True(
            game.Sees(ConfigAssetsMgr.Instance._weaponSkillConfig[(WeaponType)Pistol, SkillRecord.RedLevel].nameId)
        );
    }

    [Theory]
    [InlineData("Btn_OnNormalClick")]
    [InlineData("Btn_OnRedClick")]
    public void A_claim_that_lists_only_empty_entries_still_opens_the_award_tip(string form)
    {
        using var game = Pilot.AtHome(3, account => account.Account.Skills[Pistol] = new() { Evolved = true });
        var diamonds = CurrencyMgr.Instance.GetCurrencyByType(CurrencyType.Diamond);
        game.OpenTab(UIMenuBar.MenuType.Talent);
        game.Tap("Btn_UISkillCollectPage");

        // Neither entry counts as goods, since one has id 0 and the other a count of 0. The answer
        // has to be in place before the tap that asks for it.
        game.Answer(10071, "{'items':[{'id':0,'num':5},{'id':1,'num':0}]}");
        game.Tap($"Skill{Pistol}/{form}");

        game.WaitFor(UITipId.Award);
        Assert.Equal(diamonds, CurrencyMgr.Instance.GetCurrencyByType(CurrencyType.Diamond));
    }

    [Fact]
    public void The_guide_leads_from_a_new_skill_through_the_first_three_talents()
    {
        using var game = Pilot.AtHome(2);
        // The guide runs steps that are missing from this list, so both ranges are taken out
        // before the tab is opened.
        Guide.guideStepList.RemoveAll(step =>
            step is <= GuideStepEnum.Talent_UnlockButton_03 or >= GuideStepEnum.Other_TalentPageBtn
        );
        PlayerDataMgr.Instance.tobeSkillList.Add(new(Pistol, SkillRecord.NormalLevel));
        game.OpenTab(UIMenuBar.MenuType.Talent);
        game.Tap("Btn_UISkillCollectPage");
        game.WaitFor(UITipId.NewSkillCollect);
        game.Tap("NewSkillCollectTip/Close");
        // A second refresh while the page is shown must not add another guide driver to it.
        PlayerDataMgr.Instance.OnRefreshSkillColletDataAction.Raise();
        Assert.Single(game.Shown<UISkillCollectPage>().Object.AllBelow<UIGuideDriver>());

        FollowFinger(GuideStepEnum.Other_SkillRewardGet);
        game.WaitFor(UITipId.Award);
        game.Tap("AwardTip/Close");
        FollowFinger(GuideStepEnum.Other_TalentPageBtn);
        // The loop counts through the enum, so the talent steps must stay consecutive and in the
        // order they are played.
        for (var step = GuideStepEnum.Talent_FirstTalent_01; step <= GuideStepEnum.Talent_UnlockButton_03; step++)
            FollowFinger(step);

        game.Until(() => !game.IsShown(UITipId.ForceGuide));
        Assert.Equal([1001, 1002, 1003], PlayerDataMgr.Instance.talentList);
        Assert.Empty(PlayerDataMgr.Instance.tobeSkillList);

        // Waits for the guide to reach the step before reading the finger, because until then the
        // finger may be missing or still point at the previous target.
        void FollowFinger(GuideStepEnum step)
        {
            game.Until(() => Guide.CurGuideStep == step, what: $"{step}");
            game.TapAt(Guide.FingerTrans!.Rect.CanvasPosition);
        }
    }
}
