namespace Ombrel.Engine;

/// <summary>
/// A named stretch of animation. A UI clip drives its own tracks; a model's clip has none, and the model is posed from
/// the player's state when it is drawn.
/// </summary>
public class Clip(string name, float length, bool loops = false)
{
    internal readonly List<(Action<float> Write, Curve Curve)> Tracks = [];
    internal readonly List<(float Time, Action Raise)> Events = [];

    public string Name { get; } = name;

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; } = length;

    public bool Loops { get; } = loops;

    /// <summary>Hands the curve's value to <paramref name="write"/>. Clips that share the delegate cross-fade it.</summary>
    public Clip Track(Action<float> write, Curve curve)
    {
        Tracks.Add((write, curve));
        return this;
    }

    /// <summary>A track along a smooth curve through the keys.</summary>
    public Clip Track(Action<float> write, params (float Time, float Value)[] keys) => Track(write, Curve.Smooth(keys));

    /// <summary>Calls back each time the clip passes that second.</summary>
    public Clip Event(float time, Action raise)
    {
        Events.Add((time, raise));
        return this;
    }
}
