/*
 * Shows a lane for warningTime, then swaps it for a beam that turns for keepTime and dies. The
 * beam's visibility is the state: isRotate reads lightGo.Active, and both turning and burning
 * depend on it. The collider is there from the start, so OnOverlapStay must turn down contact
 * during the mark.
 */
namespace Ombrel.Game;

/// <summary>A beam that sweeps anticlockwise around the spot where it was fired.</summary>
public sealed class BossLightCyliderBullet : EnemyBulletBase
{
    const float Length = 70,
        Width = 3;

    /// <summary>Seconds of the mark, and of the sweep.</summary>
    public float warningTime = 1,
        keepTime = 5;

    /// <summary>Degrees per second.</summary>
    public float rotateSpeed = 30;

    SceneObject warningGo = null!,
        lightGo = null!;
    float rotateTime;

    /// <summary>Seconds until it can burn again.</summary>
    float timeCD;

    bool isRotate => lightGo.Active;

    public override void InitData(int attPower, Vector3 center, Vector2 bound, Enemy enemy)
    {
        base.InitData(attPower, center, bound, enemy);
        rotateTime = timeCD = 0;
        (warningGo.Active, lightGo.Active) = (true, false);
        Delay.DelayInvoke(this, () => (warningGo.Active, lightGo.Active) = (false, true), warningTime, true);
    }

    protected override void OnAttached()
    {
        lightGo = Model.Create("boss-beam").With(new SoundOnShow("boss-beam")).Hidden();
        lightGo.Transform.LocalScale = new(Width, Width, Length);
        // The box is 70 long and centred 35 ahead, so it starts at the pivot and sweeps round like
        // a clock hand.
        Object
            .OnLayer(Layer.EnemyBullet)
            .With(Collider.Box(new(Width, Width, Length), new(0, 0, Length / 2), LayerSet.Of(Layer.Player)))
            .Holding(warningGo = Telegraph.Lane(Width, Length, warningTime), lightGo);
    }

    protected override void UpdateBase()
    {
        if (!isRotate)
            return;
        // The defaults of 30 degrees a second for 5 seconds sweep 150 degrees.
        Transform.TurnBy(new(0, -rotateSpeed * Clock.Delta, 0));
        timeCD -= Clock.Delta;
        if ((rotateTime += Clock.Delta) >= keepTime)
            BulletDie();
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (!IsHero(other) || !GameManager.IsPlaying || !isRotate || timeCD > 0)
            return;
        // Contact is reported for as long as it lasts, so this pause, taken from the boss's own
        // collision interval, spaces out the burns.
        timeCD = m_Enemy.collisionInterival;
        Hurt(isFar: false);
    }
}
