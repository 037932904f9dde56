/*
 * Keeps the hero roster, the hero in use and the hero coins. LoadingHeroData replaces all three
 * from a reply, and the other methods then apply single changes in memory. Choosing a hero,
 * dressing it and setting its level go through OwnedHero, so they do nothing for a hero that is
 * locked or not in the roster.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

partial class PlayerDataMgr
{
    public int curHeroId = 1;
    public int curHeroCoin;
    public OrderedDictionary<int, HeroData> heroDic = [];

    public int CurHeroId => curHeroId;
    public int GetCurHeroCoin => curHeroCoin;

    public void LoadingHeroData(string bodyStr)
    {
        var reply = JsonTree.Parse(bodyStr);
        heroDic = reply["heroes"].Map(HeroData.Read).KeepFirstBy(hero => hero.id);
        curHeroId = reply["useHero"].Int;
        curHeroCoin = reply["heroCoin"].Int;
    }

    /// <summary>The hero's record; a hero that the roster lacks joins it locked.</summary>
    public HeroData GetHeroData(int heroId)
    {
        if (heroDic.TryGetValue(heroId, out var hero))
            return hero;
        Debugger.LogError("Hero data is not found : " + heroId);
        // The new record is stored before it is returned, so the error is logged once per missing
        // hero and later changes to the record are kept.
        return heroDic[heroId] = new() { id = heroId, level = 1 };
    }

    public void AddHeroCoin(int num)
    {
        // Comparing with the negated balance avoids a sum that could overflow. With 100 coins,
        // -100 passes and -101 is logged; the change is applied through AddClamped either way.
        if (num < -curHeroCoin)
            Debugger.LogError("HeroCoin is not enough");
        curHeroCoin = AddClamped(curHeroCoin, num);
    }

    public void AddHeroPiece(int itemId, int itemNum) =>
        heroDic.GetValueOrDefault(ItemId.HeroOfPiece(itemId))?.pieceNum += itemNum;

    public void AddHeroDress(int itemId) =>
        heroDic.GetValueOrDefault(ItemId.HeroOfDress(itemId))?.dressList.AddOnce(itemId);

    public bool IsHeroSkinUnLocked(int heroId) => OwnedHero(heroId) != null;

    public void ChangeHeroSkin(int heroId)
    {
        if (IsHeroSkinUnLocked(heroId))
            curHeroId = heroId;
    }

    public void ChangeHeroDress(int heroId, int dressId, HeroDressType _type)
    {
        // A dress can be worn only by an unlocked hero that has it in its dressList.
        if (OwnedHero(heroId) is not { } hero || !hero.dressList.Contains(dressId))
            return;
        if (_type == HeroDressType.Head)
            hero.dress_01 = dressId;
        else if (_type == HeroDressType.Hand)
            hero.dress_02 = dressId;
        else if (_type == HeroDressType.Back)
            hero.dress_03 = dressId;
    }

    /// <summary>Sets the grade; a hero's first grade unlocks it.</summary>
    public void HeroSkinLevelUpGrade(int heroId, int targetGrade)
    {
        if (!heroDic.TryGetValue(heroId, out var hero))
            return;
        // This has to read the old grade before the next line overwrites it. Going from 0 to 1
        // unlocks the hero, and a later grade leaves isUnlocked as it is.
        hero.isUnlocked |= hero.gradeLevel <= 0;
        hero.gradeLevel = targetGrade;
    }

    public void HeroSkinLevelUp_Normal(int heroId, int targetLv) => OwnedHero(heroId)?.level = targetLv;

    /// <summary>The perks that the hero in use brings into a fight. The list is the table's own.</summary>
    public List<int> GetHeroSkinEntryList() => heroDic.GetValueOrDefault(curHeroId)?.GradeRow?.skillList ?? [];

    public bool IsLevelUpOrUnlockedRedPoint() =>
        heroDic.Values.Any(hero => hero.CanLevelUp(curHeroCoin) || hero.CanGradeUp || hero.CanUnlock);

    HeroData? OwnedHero(int heroId) => heroDic.GetValueOrDefault(heroId) is { isUnlocked: true } hero ? hero : null;
}
