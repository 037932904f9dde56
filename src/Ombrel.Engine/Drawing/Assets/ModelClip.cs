namespace Ombrel.Engine;

/// <summary>What a track moves. Those from <see cref="Scale"/> on are factors and rest at 1.</summary>
enum PoseChannel
{
    X,
    Y,
    Z,
    Pitch,
    Yaw,
    Roll,
    Scale,
    Squash,
    Width,
    Height,
    Length,
    Alpha,
}

/// <summary>Keys for one channel of one group, as departures from its rest.</summary>
sealed record ModelTrack(int Group, PoseChannel Channel, float[] Times, float[] Values)
{
    public float At(float time)
    {
        if (time <= Times[0])
            return Values[0];
        var i = 0;
        while (i + 1 < Times.Length && Times[i + 1] < time)
            i++;
        if (i + 1 == Times.Length)
            return Values[i];

        var span = Times[i + 1] - Times[i];
        var t = (time - Times[i]) / span;
        var rise = Values[i + 1] - Values[i];
        var bend = (1 - t) * (Slope(i) * span - rise) - t * (Slope(i + 1) * span - rise);
        return Values[i] + t * rise + t * (1 - t) * bend;
    }

    /// <summary>Level at every turning point, so that the curve never overshoots its keys.</summary>
    float Slope(int key)
    {
        var last = Times.Length - 1;
        var cyclic = Values[0] == Values[last];
        var before = Leg(
            key > 0 ? key - 1
            : cyclic ? last - 1
            : 0
        );
        var after = Leg(
            key < last ? key
            : cyclic ? 0
            : last - 1
        );
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float Leg(int from) => (Values[from + 1] - Values[from]) / (Times[from + 1] - Times[from]);
}

/// <summary>A movement of a model's groups. It costs nothing until the model is drawn.</summary>
sealed class ModelClip(string name, float seconds, bool loops, ModelTrack[] moves) : Clip(name, seconds, loops)
{
    public ModelTrack[] Moves => moves;
}
