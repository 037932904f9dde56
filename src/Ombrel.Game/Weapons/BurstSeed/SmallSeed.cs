namespace Ombrel.Game;

/// <summary>Hops away from an evolved seed's blast, and explodes where it lands.</summary>
public sealed class SmallSeed : AbstractBullet
{
    public static readonly Template Template = new(
        "weapon-small-seed",
        () =>
            Model
                .Create("weapon-small-seed")
                .Armed(
                    new SmallSeed
                    {
                        m_ExplosionRadius = 5,
                        move_X = 12,
                        move_Y = 7,
                        powerPercent = 0.5f,
                    },
                    "weapon-burst-seed",
                    "blast-small"
                )
    );

    public Template? boomEffect = DieTimer.Effect("weapon-small-seed-blast");

    // The blast's radius and the hop's length and height, at size 1.
    public float m_ExplosionRadius = 10;
    public float move_X = 20;
    public float move_Y = 10;

    /// <summary>Share of the hop's height by share of its time: a leap and a bounce.</summary>
    public Curve moveCurve = Curve.Straight(
        (0, 0),
        (0.12f, 0.62f),
        (0.24f, 0.93f),
        (0.35f, 1),
        (0.46f, 0.9f),
        (0.58f, 0.55f),
        (0.7f, 0),
        (0.8f, 0.22f),
        (0.9f, 0.22f),
        (1, 0)
    );

    /// <summary>Seconds of the hop.</summary>
    public float lifeTime = 1;

    /// <summary>Its share of the weapon's power.</summary>
    public float powerPercent = 1;

    Vector3 startPos;
    float moveTime;

    public void InitData(WeaponSkillInfo info) => (m_Info, moveTime, startPos) = (info, 0, Transform.Position);

    protected override void Play(float delta)
    {
        float lifePercent = Maths.Clamp01((moveTime += delta) / lifeTime);
        var stepDir = (Transform.Forward * lifePercent * move_X).WithY(moveCurve.At(lifePercent) * move_Y);
        Transform.Position = startPos + stepDir * m_Info.size;
        if (moveTime < lifeTime)
            return;
        Blast(m_ExplosionRadius * m_Info.size, Maths.Round(powerPercent * m_Info.attactPower), fromCentre: true);
        boomEffect?.Lend(Transform.Position, scale: m_Info.size);
        Recycle();
        PlayClip();
    }
}
