namespace Ombrel.Engine;

/// <summary>Where a model has lately been, by its age.</summary>
sealed class PathMemory(Model model) : Component
{
    const int Marks = 24;

    /// <summary>A step longer than this many units is a leap to another place, which leaves no trail.</summary>
    public const float Leap = 25;

    readonly (float Age, Matrix4x4 Place)[] marks = new (float, Matrix4x4)[Marks];
    int newest;
    int count;

    protected override void OnEnable() => count = 0;

    protected override void OnLateFrame()
    {
        var (age, place) = (model.Age, Transform.Pose.Matrix);
        if (age < Back(0).Age || Vector3.Distance(place.Translation, Back(0).Place.Translation) > Leap)
            count = 0;
        // The newest mark follows the model until it is far enough from the one before to be kept.
        if (count < 2 || Back(0).Age - Back(1).Age >= model.Asset.Memory / (Marks - 2))
            (newest, count) = ((newest + 1) % Marks, Math.Min(count + 1, Marks));
        marks[newest] = (age, place);
    }

    public Matrix4x4 At(float age, in Matrix4x4 now)
    {
        for (var i = 1; i < count; i++)
        {
            var (older, newer) = (Back(i), Back(i - 1));
            if (older.Age <= age)
                return Matrix4x4.Lerp(
                    older.Place,
                    newer.Place,
                    MathF.Min(1, (age - older.Age) / MathF.Max(1e-5f, newer.Age - older.Age))
                );
        }
        return count > 0 ? Back(count - 1).Place : now;
    }

    (float Age, Matrix4x4 Place) Back(int steps) => marks[(newest - steps + Marks) % Marks];
}
