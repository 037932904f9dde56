namespace Ombrel.Engine;

/// <summary>The small sums that games do all day. Angles are degrees.</summary>
public static class Maths
{
    /// <summary>The nearest integer, halves going to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>A point between the two ends; it never goes beyond them.</summary>
    public static float Mix(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <inheritdoc cref="Mix(float, float, float)"/>
    public static Vector3 Mix(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Clamp01(share));

    /// <summary>How far the value lies between the ends, from 0 to 1.</summary>
    public static float Share(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The value brought into the range from 0 up to <paramref name="period"/>.</summary>
    public static float Wrap(float value, float period)
    {
        float wrapped = value - MathF.Floor(value / period) * period;
        return wrapped < period ? MathF.Max(wrapped, 0) : 0;
    }

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float TurnBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float Approach(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    public static Vector3 Approach(Vector3 point, Vector3 target, float maxStep)
    {
        float distance = Vector3.Distance(point, target);
        return distance <= maxStep || distance == 0 ? target : point + (target - point) * (maxStep / distance);
    }

    /// <summary>One step of a critically damped spring that trails its target by about <paramref name="lag"/> seconds.</summary>
    public static Vector3 Damp(Vector3 point, Vector3 target, ref Vector3 velocity, float lag, float delta)
    {
        float stiffness = 2 / MathF.Max(lag, 1e-4f);
        float decay = MathF.Exp(-stiffness * delta);
        var offset = point - target;
        var drift = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }

    /// <inheritdoc cref="Damp(Vector3, Vector3, ref Vector3, float, float)"/>
    public static float Damp(float value, float target, ref float velocity, float lag, float delta)
    {
        var speed = new Vector3(velocity);
        float result = Damp(new Vector3(value), new Vector3(target), ref speed, lag, delta).X;
        velocity = speed.X;
        return result;
    }

    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));
}
