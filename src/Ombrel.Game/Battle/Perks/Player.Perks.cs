namespace Ombrel.Game;

// Which perks the hero has in this fight. Each file beside this one starts, steps and answers for one family of them.
partial class Player
{
    readonly HashSet<Perk> perks = [];

    public bool Has(Perk perk) => perks.Contains(perk);

    /// <summary>The amount with the perk, and none without.</summary>
    T With<T>(Perk perk, T amount)
        where T : struct => Has(perk) ? amount : default;

    /// <param name="isResume">What a perk gives once is in the save already.</param>
    void InitPerks(bool isResume)
    {
        var entryList = EquipmentDataMgr.Instance.GetOnWearEntryList();
        var heroEntryList = Account.GetHeroSkinEntryList();
        var dailyBuffEntryList = DailyModifiers.OfThisFight;
        var mainTalentList = Account.GetMainTalentTypeList();
        perks.Clear();
        foreach (var id in (int[])[.. entryList, .. heroEntryList, .. dailyBuffEntryList, .. mainTalentList])
            perks.Add((Perk)id);

        InitEntryData();
        InitGradePerks();
        InitMainTalentData(isResume);
        InitDailyPerks(isResume);
    }

    void InitEntryData()
    {
        InitAttackPerks();
        InitWeaponPerks();
        InitDefencePerks();
        InitRecoveryPerks();
        InitGrowthPerks();
        InitShield();
        InitPsychokinesis();
        InitAuras();
    }

    void UpdatePerks()
    {
        UpdateEntryRecovery();
        UpdateBossOrEliteStatue();
        UpdateRecoveryHpByIdle();
        UpdateTrailHurt();
        UpdatePsychokinesis();
        UpdateFullHpSlownDown();
        UpdateKillEnemyPowerUp();
        UpdateLevelUpPowerChange();
        UpdateBeHurtSpeedUp();
        UpdateActiveAddExp();
        UpdateThirtyPercentRecovery();
        UpdateRecoveryCDAdditional();
        UpdateRecoverHpByHalf();
        UpdateEntryIceBoom();
        UpdateDeathPossession();
    }

    /// <summary>Adds a step to a bonus that builds up.</summary>
    static void Stack(ref float bonus, float step, float most) => bonus = MathF.Min(bonus + step, most);
}
