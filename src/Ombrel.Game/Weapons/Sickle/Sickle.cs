/*
 * Flies ahead and hits enemies with a damage factor that runs in a straight line from 1 to the
 * percent given to InitData. AfterHit lowers penetrateNum, and IsSpent turns true once that is
 * below zero. InitData must run before each flight, since it resets the clock, the count and the
 * bonuses.
 */
namespace Ombrel.Game;

/// <summary>A thrown sickle, whose damage may grow over its flight. Once used up it flies on harmlessly.</summary>
public sealed class Sickle : ContactBullet
{
    /// <summary>The damage factor at the end of the flight.</summary>
    float damageP;
    float curMoveTime;
    float liftTime;
    int penetrateNum;
    int hurtUpPro;
    int hurtUpNumber;

    protected override bool IsSpent => penetrateNum < 0;

    /// <summary>
    /// Halfway through a flight with damageP 1.3 this gives 0.5 * 0.3 + 1 = 1.15.
    /// </summary>
    float curDamageP => curMoveTime / liftTime * (damageP - 1) + 1;

    public static SceneObject Build(string model) => Build(model, radius: 2.6f);

    public static SceneObject BuildBig() => Build("weapon-sickle-big", radius: 6.5f);

    public void InitData(WeaponSkillInfo info, float percent)
    {
        (m_Info, damageP, penetrateNum) = (info, percent, info.penetrate);
        (curMoveTime, liftTime) = (0, info.duration);
        (hurtUpPro, hurtUpNumber) = (Bonuses.sickle_harvestPro, Bonuses.sickle_harvestDamage);
        LiveForDuration();
    }

    protected override void Play(float delta)
    {
        Advance(m_Info.speed * delta);
        curMoveTime += delta;
    }

    protected override void Hit(Enemy enemy) =>
        Strike(enemy, Maths.Round(curDamageP * m_Info.attactPower), AddHurtDamage());

    /// <summary>
    /// A contact that yields no enemy uses up penetration too.
    /// </summary>
    protected override void AfterHit(Enemy? enemy) => penetrateNum--;

    static SceneObject Build(string model, float radius) =>
        Model.Create(model).Reaching(radius).With(new PoolObject()).Armed(new Sickle(), model, "hit-reap");

    int AddHurtDamage() => RollPetSkill(hurtUpPro, PetSkillKind.Harvest) ? hurtUpNumber : 0;
}
