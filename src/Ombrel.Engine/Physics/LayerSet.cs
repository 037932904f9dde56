namespace Ombrel.Engine;

/// <summary>A choice among the 32 physics layers.</summary>
public readonly record struct LayerSet(int Bits)
{
    public static LayerSet All => new(~0);

    public static LayerSet None => default;

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerSet(bits);
    }

    /// <summary>The layer that was given that name with <see cref="Physics.NameLayer"/>.</summary>
    public static LayerSet Named(string name) => Of(Registry.Get<PhysicsWorld>().LayerNames[name]);

    public static LayerSet operator |(LayerSet left, LayerSet right) => new(left.Bits | right.Bits);

    public bool Has(int layer) => (Bits & 1 << layer) != 0;
}
