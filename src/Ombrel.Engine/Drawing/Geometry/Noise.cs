namespace Ombrel.Engine;

/// <summary>Repeatable scatter for things that are only seen, so that drawing never touches the game's dice.</summary>
public struct Noise(int seed)
{
    uint state = unchecked((uint)seed * 0x85EBCA6B);

    public float Between(float low, float high)
    {
        var bits = state += 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x21F0AAAD;
        bits = (bits ^ (bits >> 15)) * 0x735A2D97;
        return low + (high - low) * ((bits ^ (bits >> 15)) >> 8) / (1 << 24);
    }
}
