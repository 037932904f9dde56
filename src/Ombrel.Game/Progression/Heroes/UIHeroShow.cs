/*
 * Draws the figures and buttons of one hero and carries out its paid steps: unlocking, levelling
 * up and grading up. RefreshHeroInfo sets curHeroId, and later calls look the hero up again
 * through it. A button first checks the hero, then asks the server for the next level or grade,
 * and local data stays as it is until the reply comes. Settle then deducts the cost, applies the
 * step and lets the panel refresh.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>The hero being viewed: its model, its figures, and the next step on its way up.</summary>
public sealed partial class UIHeroShow(UIHeroPanel m_Panel) : View
{
    const float EffectTime = 1; // seconds
    const string Source = "HeroGradeUp";

    /// <summary>
    /// Null until RefreshHeroInfo has put a model on the stand; before that, RefreshDress does
    /// nothing.
    /// </summary>
    HeroSkinMode? skinMode;
    int curHeroId = 1;

    static PlayerDataMgr Profile => PlayerDataMgr.Instance;

    PlayerDataMgr.HeroData Hero => Profile.GetHeroData(curHeroId);

    public void RefreshHeroInfo(int heroId)
    {
        curHeroId = heroId;
        RefreshShow();
        skinMode = stand.ShowHero(heroId);
        changeEffect.Play(EffectTime);
    }

    public void RefreshShow()
    {
        var hero = Hero;
        // Two rows are read because the piece cost sits in the row of the grade being reached: a
        // hero at grade 2 shows the costNum of row 3, but the name, skill and level limit of row
        // 2.
        var (heroInfo, nextHeroInfo) = (
            Tables._heroConfig[hero.id, hero.gradeLevel],
            Tables._heroConfig[hero.id, hero.gradeLevel + 1]
        );
        var (levelInfo, maxLevel) = (Tables._heroLevelConfig[hero.level], Tables._heroLevelConfig.GetMaxNum());
        var (isAtLimit, isTopGrade) = (
            hero.level == heroInfo.levelLimit,
            hero.gradeLevel >= PlayerDataMgr.HeroData.TopGrade
        );

        nameText.Text = ItemName(heroInfo.itemId);
        fillImage.ShowProgress(lvText, hero.level, maxLevel);
        skillText.Text = PerkText(heroInfo.skillList[^1]);
        powerText.SetCount(levelInfo.hero_power);
        hpText.SetCount(levelInfo.hero_hp);
        starList.ShowFirst(hero.gradeLevel);

        // With a levelLimit of 20, an unlocked hero at level 19 gets the level button; at 20 it
        // gets the grade button instead, or the full mark if its grade is already the top one.
        levelUpBtnGo.Active = hero.isUnlocked && hero.level < heroInfo.levelLimit;
        gradeUpBtnGo.Active = hero.isUnlocked && isAtLimit && !isTopGrade;
        unLockedBtnGo.Active = !hero.isUnlocked;
        fullGo.Active = hero.level == maxLevel || (isAtLimit && isTopGrade);
        heroCoinText.Text = CostText.HeldOfNeeded(Profile.curHeroCoin, levelInfo.costNum);
        pieceText_grade.Text = pieceText_unlocked.Text = CostText.HeldOfNeeded(hero.pieceNum, nextHeroInfo.costNum);
        pieceImage_grade.Sprite = pieceImage_unlocked.Sprite = ItemIcon(heroInfo.pieceId);
    }

    public void RefreshDress(HeroDressType type, int dressId) => skinMode?.SelectDress(type, dressId);

    public void Btn_OnUnLockedClick()
    {
        if (Hero.CanUnlock)
            RaiseGrade(Hero);
    }

    public void Btn_OnLvelUpGradeClick()
    {
        if (Hero.CanGradeUp)
            RaiseGrade(Hero);
    }

    public void Btn_OnLevelUpNormalClick()
    {
        var hero = Hero;
        if (hero.CanLevelUp(Profile.curHeroCoin))
            ServerSystem.Instance.HeroSkinLevelUp_Small(Home, CallBack_LevelUp, hero.id, hero.level + 1);

        // The new level is taken from the reply's "lv", not from the number that was asked for.
        void CallBack_LevelUp(string body) =>
            Settle(body, () => Profile.HeroSkinLevelUp_Normal(hero.id, JsonTree.Parse(body)["lv"].Int));
    }

    /// <summary>
    /// Unlocking and grading up send the same request for the next grade; the callers differ in the
    /// check they make first.
    /// </summary>
    void RaiseGrade(PlayerDataMgr.HeroData hero)
    {
        Debugger.Log($"Hero {hero.id} to grade {hero.gradeLevel + 1}");
        ServerSystem.Instance.HeroSkinLevelUp_Grade(Home, CallBack_GradeUp, hero.id, hero.gradeLevel + 1);

        void CallBack_GradeUp(string body)
        {
            Debugger.Log(body);
            Settle(body, () => Profile.HeroSkinLevelUpGrade(hero.id, JsonTree.Parse(body)["grade"].Int));
        }
    }

    /// <summary>Takes what the step cost, then takes the step.</summary>
    void Settle(string body, Action raise)
    {
        Rewards.Deduct(body, Source, "consume");
        raise();
        m_Panel.ChangeHeroSkin();
        changeEffect.Play(EffectTime);
        SoundSys.Instance.PlayerSoundEffect("upgrade");
    }
}
