/*
 * Runs the pet skills that work by named timers. StartPetSkill sets up the repeats; at each round
 * a roll may start a heal or a state, and a second timer ends what lasts. Guard alone needs no
 * roll.
 */
namespace Ombrel.Game;

// The pet's skills that come round again and again. The HUD finds their countdowns by the timers' names.
partial class Player
{
    /// <summary>
    /// SootheTime is shorter than TendPeriod and ForgetMeTime shorter than GreatSkillPeriod, so
    /// each effect ends before its next roll.
    /// </summary>
    const float TendPeriod = 10, // seconds
        GreatSkillPeriod = 60,
        SootheTime = 5,
        ForgetMeTime = 15;
    const int TendChance = 30; // percent

    bool isPetSkillRecovery;

    /// <summary>Every hit kills.</summary>
    bool isForgetMeState;

    public bool GetForgetMeState() => isForgetMeState;

    void TendWounds(string timer, PetSkillKind kind, Action heal) =>
        Repeat(
            timer,
            TendPeriod,
            () =>
            {
                // The wound is checked first, so a hero at half or more causes no roll and no
                // flash.
                if (m_Struct.HpShare < HalfHp && RollPetSkill(kind, TendChance))
                    heal();
            }
        );

    void PetHeal(int hp)
    {
        ShowHeal();
        RecoveryHpReal(hp);
    }

    /// <summary>
    /// Two timers work together: Tick starts itself again each second until the longer timer lowers
    /// the flag.
    /// </summary>
    void PetSkillRecoveryFiveSeconds(int hpPerSecond)
    {
        isPetSkillRecovery = true;
        StartTick();
        StartTimer("PetSkillRecoveryUpdate", SootheTime, () => isPetSkillRecovery = false);

        void StartTick() => StartTimer("PetSkillRecoveryPerSeconds", 1, Tick);

        // A tick that finds the flag down still heals, but it is the last.
        void Tick()
        {
            if (isPetSkillRecovery)
                StartTick();
            PetHeal(hpPerSecond);
        }
    }

    void TryForgetMe(int chance)
    {
        if (!RollPetSkill(PetSkillKind.Doom, chance))
            return;
        forgetMeEffect.Active = isForgetMeState = true;
        StartTimer("StartForgetMe", ForgetMeTime, () => forgetMeEffect.Active = isForgetMeState = false);
    }

    /// <summary>
    /// Flashes by itself, because no RollPetSkill comes before it to do so.
    /// </summary>
    void StartPetGuard(float reduction, float seconds)
    {
        m_Struct.reduction_PetSkill = reduction;
        StartTimer("PetSkillEntryReduction", seconds, () => m_Struct.reduction_PetSkill = 0);
        Flash(PetSkillKind.Guard);
    }
}
