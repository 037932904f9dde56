/*
 * Flies straight through its targets, with a damage figure worked out at launch and again when an
 * attribute is picked. A counted hit, on a crate too, may also set off a burst of that same
 * damage.
 */
namespace Ombrel.Game;

/// <summary>A gun's shot. Equipment may make it burst, and a pet may make it stun.</summary>
public sealed class Bullet : PiercingBullet
{
    const int BigShotFactor = 5;

    /// <summary>Radius of the burst at size 1.</summary>
    public float entryBoomRadius = 3;
    public Template? boomEffect = DieTimer.Effect("weapon-gun-burst");

    int bulletPower;
    int boomPercent;
    int dizznessPro;
    float dizznessTimes;

    public static SceneObject Build(string model) =>
        Model.Create(model).Reaching(1).With(new PoolObject()).Armed(new Bullet(), model, "hit-spark");

    public void InitData(WeaponSkillInfo info, bool isFiveDamage)
    {
        // Goes first, because the power below is computed from the row that this stores.
        Launch(info);
        TakeBonuses(isFiveDamage ? BigShotFactor : 1);
        (dizznessPro, dizznessTimes) = (Bonuses.gunDizznessPro, Bonuses.gunDizznessTimes);
    }

    public override void OnRefreshInfo(Enums.AttributeType type)
    {
        base.OnRefreshInfo(type);
        TakeBonuses(1);
    }

    protected override void Hit(Enemy enemy)
    {
        if (dizznessPro >= 1)
        {
            enemy.StartDizzy(0, dizznessTimes, 1);
            Announce(PetSkillKind.Stun);
        }
        Strike(enemy, bulletPower);
    }

    /// <summary>
    /// Comes before AfterHit can recycle the shot, so the burst still lies where it struck.
    /// </summary>
    protected override void AfterStrike() => Explsion();

    /// <summary>
    /// The bonus is rounded before the factor: power 10 with 0.2 gives 12, or 60 for a factor of 5.
    /// </summary>
    void TakeBonuses(int factor) =>
        (bulletPower, boomPercent) = (PowerRaisedBy(Bonuses.gunDamageUp) * factor, Bonuses.gunBoom);

    void Explsion()
    {
        if (!Dice.Percent(boomPercent))
            return;
        boomEffect?.Lend(Transform.Position, scale: m_Info.size);
        // Skips cooldowns and uses up no penetration, so the enemy just struck can be hurt again.
        Blast(entryBoomRadius * m_Info.size, bulletPower, fromCentre: true);
    }
}
