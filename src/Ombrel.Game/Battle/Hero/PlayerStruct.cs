namespace Ombrel.Game;

/// <summary>The hero's stats: base values, and one slot for each thing that changes them. 0.2 in a slot is +20%.</summary>
public struct PlayerStruct()
{
    public int attackPower;

    /// <summary>Units a second.</summary>
    public float normalSpeed;
    public int totalHp;
    public float curHp;

    /// <summary>Taken off every hurt.</summary>
    public int reductionNum;

    /// <summary>Hit points added to every meal.</summary>
    public int chickenRecoveryNum;

    /// <summary>The share of all hit points that the pet gives back every ten seconds.</summary>
    public float recoveryHp;
    public float criticalDamage = 1.5f;

    // Chances in percent.
    public int critical,
        criticalUp_FullHp,
        criticalUp_MainTalent,
        dodge,
        dropBox;
    public float seckill;

    /// <summary>Treasure boxes that <see cref="dropBox"/> may still give.</summary>
    public int dropBoxNum = 3;

    public float powerUp_ShieldShow,
        powerUp_BossOrEliteHurt,
        powerUp_SomeEnemyPowerUpPercent,
        powerUp_HpLowerThanTweenty,
        powerUp_KillEnemy,
        powerUp_LevelUp,
        powerUp_AddWeapon,
        powerUp_BossComing,
        powerUp_ReviveTime,
        powerUp_IceBoomTime,
        powerUp_PlayerMove,
        powerUp_DeathPossession,
        powerUp_PetSkillUp;

    public float hpUp_Ombrel,
        hpUp_ShieldHide,
        hpUp_AddNewAttribute,
        hpUp_ReviveTime,
        hpUp_PetSkill;

    /// <summary>A cut, whatever its name says.</summary>
    public float hpUp_DailyHalfHp;

    public float hpRecovery_Ombrel,
        hpRecovery_Entry1,
        hpRecovery_Entry2;

    // These are units a second.
    public float speedUp_ShieldKeep,
        speedUp_StartGame,
        speedUp_BeHurt,
        speedUp_BeforeAttributeSkill,
        speedUp_Prop;

    // These are shares again.
    public float speedUp_BossOrEliteHurt,
        speedUp_KillTwoHandredEnemy,
        speedUp_PsychokinesisClose,
        speedUp_Seckill,
        speedUp_Ombrel,
        speedUp_DeathPossession;

    /// <summary>A factor on the whole speed.</summary>
    public float speedDown_AloneSlown = 1;

    public float reduction_Ombrel,
        reduction_HpLower,
        reduction_HpFull,
        reduction_TowBeHurt,
        reduction_PetSkill;

    public float exp_StartAdd,
        chickenRecovery_Pharmacist,
        chickenRecovery_Move;

    /// <summary>1 at full health; 0 or less when dead.</summary>
    public readonly float HpShare => curHp / GetTotalHp();

    public readonly bool IsFullHp => curHp >= GetTotalHp();

    public readonly int GetTotalHp() =>
        Maths.Round(
            (1 + hpUp_Ombrel + hpUp_ShieldHide + hpUp_AddNewAttribute + hpUp_ReviveTime + hpUp_PetSkill)
                * totalHp
                * (1 - hpUp_DailyHalfHp)
        );

    public readonly int GetAttackPower(Enums.EnemyType type, float addPercent)
    {
        var factor =
            1
            + powerUp_ShieldShow
            + powerUp_BossOrEliteHurt
            + powerUp_KillEnemy
            + powerUp_LevelUp
            + powerUp_AddWeapon
            + powerUp_BossComing
            + powerUp_ReviveTime
            + powerUp_IceBoomTime
            + powerUp_PlayerMove
            + powerUp_DeathPossession
            + powerUp_PetSkillUp;
        if (type is Enums.EnemyType.Boss or Enums.EnemyType.Special)
            factor += powerUp_SomeEnemyPowerUpPercent;
        if (HpShare < 0.2f)
            factor += powerUp_HpLowerThanTweenty;
        return Maths.Round((factor + addPercent) * attackPower);
    }

    public readonly float GetMoveSpeed()
    {
        var speed =
            normalSpeed
            + speedUp_ShieldKeep
            + speedUp_StartGame
            + speedUp_BeHurt
            + speedUp_BeforeAttributeSkill
            + speedUp_Prop;
        var factor =
            1
            + speedUp_BossOrEliteHurt
            + speedUp_KillTwoHandredEnemy
            + speedUp_PsychokinesisClose
            + speedUp_Seckill
            + speedUp_Ombrel
            + speedUp_DeathPossession;
        return speedDown_AloneSlown * speed * factor;
    }

    /// <summary>The share taken off a hurt. It can exceed 1.</summary>
    public readonly float GetReductionFloat() =>
        reduction_Ombrel
        + reduction_TowBeHurt
        + reduction_PetSkill
        + (HpShare < 0.5f ? reduction_HpLower : 0)
        + (IsFullHp ? reduction_HpFull : 0);
}
