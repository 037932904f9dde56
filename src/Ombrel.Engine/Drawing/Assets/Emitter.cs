namespace Ombrel.Engine;

/// <param name="Age">Seconds since it was thrown.</param>
/// <param name="Spin">Radians.</param>
readonly record struct Particle(Vector3 Position, Vector3 Heading, float Age, float Size, float Alpha, float Spin);

/// <summary>
/// Throws copies of a group. A particle is a formula of its number and its age, so nothing is stored or stepped.
/// </summary>
sealed class Emitter
{
    /// <summary>Particles thrown at once when the model appears.</summary>
    public int Burst;

    /// <summary>Particles a second for as long as the model shows.</summary>
    public float Rate;

    public float Life;
    public float Delay;
    public float Speed;
    public Matrix4x4 Aim = MatrixParts.Toward(Vector3.UnitY);

    /// <summary>Degrees to either side of the aim.</summary>
    public float Spread = 90;

    /// <summary>Thrown level in all directions instead of along the aim.</summary>
    public bool Radial;

    /// <summary>Radius of the level circle that particles start in.</summary>
    public float Area;

    public float Gravity;

    /// <summary>Size at the end of a life over that at its start.</summary>
    public float Grow;

    /// <summary>Degrees a second.</summary>
    public float Tumble;

    public bool Fade;

    /// <summary>Particles point their +z along their flight.</summary>
    public bool Streak;

    /// <summary>Particles stay where they were thrown instead of travelling with the model.</summary>
    public bool Loose;

    public float Reach => Area + MathF.Abs(Speed) * Life + MathF.Abs(Gravity) * Life * Life / 2;

    /// <summary>The numbers of the particles that may be alive at a model's age.</summary>
    public (int First, int End) Alive(float age) =>
        Rate > 0
            ? (Math.Max(0, (int)MathF.Ceiling((age - Delay - Life) * Rate)), (int)MathF.Floor((age - Delay) * Rate) + 1)
            : (0, age - Delay < Life ? Burst : 0);

    public bool TryGet(int number, int seed, float modelAge, out Particle particle)
    {
        var noise = new Noise(seed * 7919 + number);
        var age = modelAge - Delay - (Rate > 0 ? number / Rate : 0);
        var t = age / (Life * noise.Between(0.7f, 1));
        particle = default;
        if (t is < 0 or >= 1)
            return false;

        // Steps of the golden angle keep even a handful of particles from clumping on one side.
        var (sin, cos) = MathF.SinCos(seed + number * 2.39996f + noise.Between(-0.3f, 0.3f));
        var outward = new Vector3(sin, 0, cos);
        var along = noise.Between(MathF.Cos(float.DegreesToRadians(Spread)), 1);
        var aside = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        var direction = Radial ? outward : Vector3.TransformNormal(new(sin * aside, cos * aside, along), Aim);

        // A burst starts fast and slows down; a stream keeps its pace.
        var velocity = direction * Speed * noise.Between(0.6f, 1);
        var fall = -Vector3.UnitY * Gravity * age;
        var travel = velocity * age * (Rate > 0 ? 1 : 2 - t);
        var start = outward * Area * MathF.Sqrt(noise.Between(0, 1));
        var size = noise.Between(0.7f, 1.15f) * float.Lerp(1, Grow, Grow < 1 ? t * t : t) * MathF.Min(1, 0.4f + t * 6);
        var spin =
            Tumble == 0 ? 0 : noise.Between(0, MathF.Tau) + float.DegreesToRadians(Tumble) * age * noise.Between(-1, 1);
        particle = new(start + travel + fall * age / 2, velocity + fall, age, size, Fade ? 1 - t * t : 1, spin);
        return true;
    }
}
