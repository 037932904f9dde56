namespace Ombrel.Engine;

/// <summary>The run's one source of chance: the same seed gives the same rolls.</summary>
public static class Dice
{
    /// <summary>For code that rolls without knowing the engine, such as the tables.</summary>
    public static Random Source => Runtime.Current.Random;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min if they are equal.</summary>
    public static int Range(int min, int max) => max >= min ? Source.Next(min, max) : Source.Next(max, min) + 1;

    public static float Range(float min, float max) => min + (max - min) * Source.NextSingle();

    /// <summary>True in that many of a hundred rolls.</summary>
    public static bool Percent(float chance) => Range(0, 100) < chance;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A unit vector along the ground.</summary>
    public static Vector3 Heading() => Rotations.Yaw(Range(0f, 360f)).Turn(Vector3.UnitZ);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
