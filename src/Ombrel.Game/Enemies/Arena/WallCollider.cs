/*
 * Cuts the hero's hit points on touch, then waits out a cooldown that each post keeps for itself,
 * so two posts touched together can both sting. EnemySpawnerMgr builds the fence from Template and
 * scales each new post once through InitData.
 */
namespace Ombrel.Game;

/// <summary>One post of the boss arena's fence. It stops the hero, and stings.</summary>
public sealed class WallCollider : Component
{
    const float collisionInterival = 0.3f; // seconds between stings

    /// <summary>Wide enough that neighbours leave no gap.</summary>
    const float Radius = 1.6f;
    const float Height = 8;

    public static readonly Template Template = new(
        "arena-fence",
        () =>
            new SceneObject("Post") { Layer = Layer.Wall }
                .With(new Model("arena-fence"))
                .With(Collider.Capsule(Radius, Height, new(0, Height / 4, 0)))
                .With(new WallCollider { attackPower = 15 })
    );

    public int attackPower = 3;

    bool isAttackCd;
    float collisionCd;

    /// <summary>
    /// Multiplies the present value, so a second call would compound: 15 at a factor of 1.2 becomes
    /// 18, then 22.
    /// </summary>
    public void InitData(float _powHost) => attackPower = Maths.Round(attackPower * _powHost);

    protected override void OnFrame()
    {
        if (isAttackCd && (collisionCd += Clock.Delta) >= collisionInterival)
            (isAttackCd, collisionCd) = (false, 0);
    }

    /// <summary>
    /// Lets the first moment of contact sting too.
    /// </summary>
    protected override void OnBumpEnter(Collider other) => OnBumpStay(other);

    protected override void OnBumpStay(Collider other)
    {
        if (isAttackCd || other.Object.Layer != Layer.Player)
            return;
        isAttackCd = true;
        Player.Instance.CutHp(attackPower, null, false);
    }
}
