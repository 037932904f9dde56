/*
 * Looks up each skill of the fighting pet in the table and turns it into a stored chance, a bonus,
 * weapon numbers or a repeating timer. Stored chances wait until a Check method or the revive
 * asks, and RollPetSkill then decides. InitPetSkillData has to run before those questions, as it
 * clears the last fight's chances and fills in the new ones.
 */
namespace Ombrel.Game;

// The fighting pet's skills: what each sets up as a fight begins, and the rolls that others ask for.
partial class Player
{
    /// <summary>The share that a level of the pet, or of its limit, is worth.</summary>
    const float SharePerPetLevel = 0.001f;
    const int DamagePerPetLevel = 5;
    const float AilmentTime = 2; // seconds of a stun, a bleeding or a slowing
    const int AimChance = 10; // percent

    // Chances in percent.
    int orangeExpDropPro,
        oneGoldDropPro,
        petSkillReviveProbility,
        selectSkillAgainPro;

    public bool CheckOrangeExpDrop() => RollPetSkill(PetSkillKind.Gem, orangeExpDropPro);

    public bool CheckOneGoldDrop() => RollPetSkill(PetSkillKind.Coin, oneGoldDropPro);

    public bool CheckSelectSkillAgain() => RollPetSkill(PetSkillKind.Encore, selectSkillAgainPro);

    /// <summary>Lets the pet show that it has done something.</summary>
    public void CreatePetSkillEffect() => petMode?.Get<PetFollow>().CreateEffect(petSkillEffect);

    void InitPetSkillData()
    {
        // A chance of 0 stands for a skill that the pet lacks, since RollPetSkill refuses it.
        // Clearing comes before the check for a pet, so that a hero without one keeps no old
        // chance or state.
        orangeExpDropPro = oneGoldDropPro = petSkillReviveProbility = selectSkillAgainPro = 0;
        forgetMeEffect.Active = isForgetMeState = isPetSkillRecovery = false;
        if (m_Pet is not { } pet)
            return;
        // An id without a row in the table is passed over, and the other skills still start.
        foreach (var id in PetDataMgr.Instance.GetFightingPetSkillList())
            if (Tables._petSkillConfig.GetInfo(id) is { } skill)
                StartPetSkill((PetSkillKind)skill.skillTypeId, skill.addValue, pet);
        PlayWindow.Instance.StartInitInfo();
    }

    /// <summary>
    /// What value means depends on the kind. A kind without a case does nothing, and of two rows
    /// that set the same field the later one wins.
    /// </summary>
    void StartPetSkill(PetSkillKind kind, int value, PetDataMgr.PetRecord pet)
    {
        // Taken by ref so that the assignments below reach the hero's own m_WeaponStruct and not a
        // copy.
        ref var weapons = ref m_WeaponStruct;
        switch (kind)
        {
            // The heal is in hit points, not a share: a value of 3 at pet level 10 gives 30.
            case PetSkillKind.Mend:
                TendWounds("PetSkillRecovery", kind, () => PetHeal(value * pet.lv));
                break;
            case PetSkillKind.Soothe:
                TendWounds("PetSkillRecoveryTwo", kind, () => PetSkillRecoveryFiveSeconds(value * pet.lv));
                break;
            case PetSkillKind.Vigour:
                Bless(ref m_Struct.hpUp_PetSkill, kind, value, pet);
                break;
            case PetSkillKind.Courage:
                Bless(ref m_Struct.powerUp_PetSkillUp, kind, value, pet);
                break;
            case PetSkillKind.Gem:
                orangeExpDropPro = value;
                break;
            case PetSkillKind.Coin:
                oneGoldDropPro = value;
                break;
            case PetSkillKind.Revive:
                petSkillReviveProbility = value;
                break;
            case PetSkillKind.Doom:
                Repeat("PetSkillEntryForgetMe", GreatSkillPeriod, () => TryForgetMe(value));
                break;
            // The table holds whole percents, so 15 is handed on as 0.15.
            case PetSkillKind.Haste:
                Weapons.CdReduction_Pet(value * 0.01f);
                break;
            // The level sets the strength and the row sets the length: level 30 with a value of 8
            // takes off 0.03 for 8 seconds of each 60.
            case PetSkillKind.Guard:
                Repeat(
                    "PetSkillEntryHurtDown",
                    GreatSkillPeriod,
                    () => StartPetGuard(pet.lv * SharePerPetLevel, value)
                );
                break;
            case PetSkillKind.Encore:
                selectSkillAgainPro = value;
                break;
            case PetSkillKind.Stun:
                (weapons.gunDizznessPro, weapons.gunDizznessTimes) = (value, AilmentTime);
                break;
            case PetSkillKind.Bleed:
                (weapons.bibleBleedPro, weapons.bibleBleedTimes) = (value, AilmentTime);
                break;
            case PetSkillKind.Slow:
                (weapons.crossSlownDownPro, weapons.crossSlownDownTimes) = (value, AilmentTime);
                break;
            // The row gives the chance and the pet's level the damage, 50 at level 10.
            case PetSkillKind.Shock:
                (weapons.club_shockPro, weapons.club_shockDamage) = (value, pet.lv * DamagePerPetLevel);
                break;
            case PetSkillKind.Harvest:
                (weapons.sickle_harvestPro, weapons.sickle_harvestDamage) = (value, pet.lv * DamagePerPetLevel);
                break;
            // Here the chance is the fixed AimChance and the row gives the damage factor, the
            // other way round from the skills above.
            case PetSkillKind.Aim:
                (weapons.bow_CritialPro, weapons.bow_CritialDamageNum) = (AimChance, value);
                break;
        }
    }

    /// <summary>Once in a fight.</summary>
    bool PetSkillEntry_Revive()
    {
        // The count is checked first, so that once the revive is spent there is no further roll
        // and no flash. It is kept apart from reviveNum, which counts the revive by perk.
        if (petSkillReviveNum > 0 || !RollPetSkill(PetSkillKind.Revive, petSkillReviveProbility))
            return false;
        petSkillReviveNum++;
        Revive(0.5f);
        return true;
    }

    /// <summary>Unless the roll fails, a bonus that grows with the pet's quality.</summary>
    static void Bless(ref float bonus, PetSkillKind kind, int failUpTo, PetDataMgr.PetRecord pet)
    {
        // A higher number makes failure likelier: with 40, a roll of 40 fails and 41 passes.
        // Failure leaves the bonus untouched.
        if (Dice.Range(0, 100) <= failUpTo)
            return;
        // Uses the level limit of the pet's quality, not its present level: a limit of 50 gives
        // 0.05.
        bonus = Tables._petLevelConfig[(int)Tables._petConfig[pet.petId].quality].levelLimit * SharePerPetLevel;
        Flash(kind);
    }

    /// <summary>
    /// Flashes only on success, so callers need not announce the skill themselves.
    /// </summary>
    static bool RollPetSkill(PetSkillKind kind, int chance)
    {
        if (chance <= 0 || !Dice.Percent(chance))
            return false;
        Flash(kind);
        return true;
    }

    /// <summary>
    /// Listeners get the kind as its number, the same that the table uses for skillTypeId.
    /// </summary>
    static void Flash(PetSkillKind kind) => Fight.OnSkillReleaseClickAction.Raise((int)kind);
}
