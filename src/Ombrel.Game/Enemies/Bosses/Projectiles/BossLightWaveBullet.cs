namespace Ombrel.Game;

/// <summary>
/// A crest of light that runs down a marked lane and hurts once. Its object is stretched along z to reach the hero, so
/// z = 1 is where the hero stood.
/// </summary>
public sealed class BossLightWaveBullet : EnemyBulletBase
{
    public const float Width = 12;

    /// <summary>Seconds until the crest reaches the hero's spot, and how far it runs in all by that measure.</summary>
    const float TravelTime = 0.7f,
        Overrun = 1.4f;

    SceneObject crest = null!;
    bool isTrigger;

    public override void InitData(int attPower, Vector3 center, Vector2 bound, Enemy enemy)
    {
        base.InitData(attPower, center, bound, enemy);
        isTrigger = false;
        crest.Transform.LocalScale = Vector3.One / Transform.LocalScale;
        crest.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnAttached()
    {
        crest = Model.Create("boss-wave").OnLayer(Layer.EnemyBullet);
        crest.Add(Collider.Box(new(Width - 2, 6, 4), triggerFor: LayerSet.Of(Layer.Player)));
        Object.Holding(Telegraph.Lane(Width, Overrun, TravelTime * Overrun), crest);
    }

    protected override void UpdateBase()
    {
        crest.Transform.LocalPosition = new(0, 0, Age / TravelTime);
        if (Age >= TravelTime * Overrun)
            BulletDie();
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (!IsHero(other) || isTrigger || isDie)
            return;
        isTrigger = true;
        Hurt();
    }
}
