namespace Ombrel.Engine;

/// <summary>Something seen in three dimensions: in the world, or in the <see cref="ModelView"/> above it.</summary>
public abstract class Drawable : Component
{
    const int Unlisted = -1;

    int place = Unlisted;

    /// <summary>Everything that runs in the world now, in no particular order.</summary>
    internal static List<Drawable> InWorld => Registry.Get<Listing>().All;

    internal ModelView? View { get; private set; }

    /// <summary>No part lies farther than this from the object's origin, before the object's scale.</summary>
    internal abstract float Reach { get; }

    public bool IsSeenFrom(in Viewpoint viewpoint)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        return viewpoint.Sees(Transform.Position, Reach * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }

    internal abstract void Draw(WorldDrawList list, in Matrix4x4 place);

    protected override void OnEnable() => Relist();

    protected override void OnDisable() => Relist();

    protected internal override void OnReparented() => Relist();

    void Relist()
    {
        View = IsRunning ? Object.FindAbove<ModelView>() : null;
        if ((IsRunning && View is null) == (place != Unlisted))
            return;
        var all = InWorld;
        if (place == Unlisted)
        {
            place = all.Count;
            all.Add(this);
            return;
        }
        (all[place] = all[^1]).place = place;
        all.RemoveAt(all.Count - 1);
        place = Unlisted;
    }

    sealed class Listing
    {
        public readonly List<Drawable> All = [];
        public int Made;
    }

    /// <summary>A number that differs from one call to the next, and is the same in every run.</summary>
    private protected static int NextSeed() => ++Registry.Get<Listing>().Made;
}
