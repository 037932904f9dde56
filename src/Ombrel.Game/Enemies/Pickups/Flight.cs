namespace Ombrel.Game;

/// <summary>The way of a collected thing to the hero, ever faster.</summary>
struct Flight()
{
    // Units per second, and gained each second.
    const float flySpeed_start = 30;
    const float flySpeed_max = 50;
    const float acceleration = 20;

    float realSpeed = flySpeed_start;

    /// <summary>Moves it on by one frame, and tells whether it has arrived.</summary>
    public bool Step(Transform flyer, Vector3 hero, float delta)
    {
        var position = flyer.Position = Maths.Approach(flyer.Position, hero, realSpeed * delta);
        realSpeed = MathF.Min(realSpeed + acceleration * delta, flySpeed_max);
        return Vector3.Distance(position, hero) <= flySpeed_max * delta;
    }
}
