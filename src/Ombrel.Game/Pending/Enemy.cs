/*
 * Gives an object its enemy type and the entry points for hits, slowing and burning, whose bodies
 * are empty.
 */
namespace Ombrel.Game;

public sealed class Enemy : Component
{
    public Enums.EnemyType m_Type;

    /// <summary>
    /// cb is not invoked here, so a caller cannot rely on it to continue.
    /// </summary>
    public void EnemyHit(
        int cutNum,
        Vector3 hitPos,
        Template? hitEffect,
        float repelF,
        int level,
        int weaponId,
        int addHurtNum,
        Action<int>? cb
    ) { }

    public void StartActiveDamageSpeedCD(float percent, float times) { }

    public void SetSlownDownSpeedF_FullHp(float percent) { }

    public void StartFireHurt(
        string fireName,
        Template? effect,
        float cd,
        int damage,
        float repel,
        int level,
        float downF
    ) { }
}
