namespace Ombrel.Game;

/// <summary>One thing that a fight has earned.</summary>
/// <param name="IsPassAward">The stage gives it; anything else was picked up on the way.</param>
/// <param name="Bonus">How much of the item's number comes from talents, VIP and month cards.</param>
public sealed record FightReward(PropItem Item, bool IsPassAward = false, int Bonus = 0)
{
    const int GoldPrivilege = 4,
        ExpPrivilege = 5;
    const int MonthCardBonusSkill = 2;

    /// <summary>The stage's awards, halved after a loss, then the gold, the loot and the chests.</summary>
    public static List<FightReward> Of(GameInsideData fight, bool isWon)
    {
        var factor = fight.curStageType switch
        {
            Enums.StageType.Normal => 1,
            Enums.StageType.DailyChallenge => 2,
            _ => 0,
        };
        List<FightReward> rewards = [];
        foreach (var award in StageRows.Of(fight.curChapterId, fight.curStageType).passAward)
            if (award.number / (isWon ? 1 : 2) * factor is > 0 and var number)
            {
                var bonus = BonusOn(award.itemId, number, fight.killEnemyNumber);
                rewards.Add(new(new(award.itemId, number + bonus), IsPassAward: true, bonus));
            }
        if (fight.gameGold > 0)
            rewards.Add(new(new PropItem(ItemId.Gold, fight.gameGold)));
        return [.. rewards, .. fight.GetResultPropList().Select(item => new FightReward(item))];
    }

    static int BonusOn(int itemId, int number, int kills)
    {
        return itemId switch
        {
            ItemId.Gold => Player.Instance.GetBountyHunter_Gold(kills) + Privileges(GoldPrivilege),
            ItemId.RoleExp => Player.Instance.GetBountyHunter_Exp(kills) + Privileges(ExpPrivilege),
            _ => 0,
        };

        int Privileges(int vipPrivilege) =>
            Percent(VipDataMgr.instance.GetVIPAddValue(vipPrivilege))
            + Percent(ShopDataMgr.Instance.GetAllMothyCardSkill(MonthCardBonusSkill));

        int Percent(int percent) => Maths.Round(number * percent / 100f);
    }
}
