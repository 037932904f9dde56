/*
 * Strikes enemies with a damage factor that starts at 1 and is reset only by InitData. Hit rolls
 * for the critical, applies the evolved slow and then strikes; AfterHit adjusts the remaining
 * piercing. An arrow launched with isThrough skips the base class's AfterHit altogether.
 */
namespace Ombrel.Game;

/// <summary>An arrow. Once it has rolled a critical it keeps the factor, and an evolved one slows what it hits.</summary>
public sealed class BowArrow : PiercingBullet
{
    const float SlowFactor = 0.7f;
    const float SlowSeconds = 1;

    bool isThroughAll;
    int cirticalPro;
    int criticalDamageNum;

    public static SceneObject Build(string model) =>
        Model.Create(model).Reaching(1.1f).With(new PoolObject()).Armed(new BowArrow(), model, "hit-arrow");

    public void InitData(WeaponSkillInfo info, bool isThrough)
    {
        Launch(info);
        (isThroughAll, cirticalPro, criticalDamageNum) = (isThrough, Bonuses.bow_CritialPro, 1);
    }

    protected override void Hit(Enemy enemy)
    {
        if (RollPetSkill(cirticalPro, PetSkillKind.Aim))
            criticalDamageNum = Bonuses.bow_CritialDamageNum;
        SlownDown(enemy);
        Strike(enemy, m_Info.attactPower * criticalDamageNum);
    }

    protected override void AfterHit(Enemy? enemy)
    {
        // A null enemy earns the same extra piercing as a kill, and it is added before
        // base.AfterHit runs so that the base sees the raised count.
        if (enemy is null or { IsDead: true })
            penetrateNum += Bonuses.bow_killThroughNum;
        if (!isThroughAll)
            base.AfterHit(enemy);
    }

    void SlownDown(Enemy _enemy)
    {
        if (IsEvolved)
            _enemy.SetSlownDownSpeedF_Bow(SlowFactor, SlowSeconds);
    }
}
