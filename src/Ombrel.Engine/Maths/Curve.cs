namespace Ombrel.Engine;

/// <summary>A value over time, through keys given in rising time. Outside them it holds the end values.</summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;
    readonly bool isSmooth;

    Curve((float Time, float Value)[] keys, bool isSmooth) => (this.keys, this.isSmooth) = (keys, isSmooth);

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Straight(params (float Time, float Value)[] keys) => new(keys, isSmooth: false);

    /// <summary>A rounded line that is level at its ends, peaks and dips, and so never overshoots a key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, isSmooth: true);

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= Length)
            return keys[^1].Value;

        int next = 1;
        while (keys[next].Time <= time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (!isSmooth)
            return float.Lerp(from.Value, to.Value, t);

        float bend = (1 - t) * Slope(next - 1) - t * Slope(next);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * bend;
    }

    float Slope(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;
        float before = Rise(key - 1);
        float after = Rise(key);
        return before * after > 0 && float.IsFinite(before * after) ? 2 * before * after / (before + after) : 0;
    }

    float Rise(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
