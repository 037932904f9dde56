namespace Ombrel.Game;

/// <summary>Props that stand between the camera and the hero grow see-through, so that the hero is never lost.</summary>
partial class SceneMapControl
{
    /// <summary>The opacity of a prop that covers the hero.</summary>
    public const float CoverAlpha = 0.35f;

    /// <summary>Shares of opacity a second by which a prop fades out and back in.</summary>
    const float FadeSpeed = 5;

    /// <summary>Heights on the hero, which is 7 units tall, that must not be covered: its feet, its body and its head.</summary>
    static readonly float[] Marks = [0.8f, 3, 5.5f];

    readonly List<Model> props = [];

    /// <summary>Whether the prop stands in front of any of the hero's marks, as the camera sees them now.</summary>
    public static bool Covers(Model prop, Vector3 hero)
    {
        // Only what stands a little in front of the hero can cover it from the camera above and behind.
        var at = prop.Transform.Position;
        if (MathF.Abs(at.X - hero.X) > 12 || (at.Z - hero.Z) is > 1 or < -16)
            return false;
        var viewpoint = Camera.Main.Viewpoint;
        var scale = prop.Transform.WorldScale;
        var (low, high) = (prop.Asset.Min * scale, prop.Asset.Max * scale);
        var bottom = viewpoint.ToViewport(at + new Vector3(0, low.Y, 0));
        var top = viewpoint.ToViewport(at + new Vector3(0, high.Y, 0));
        if (bottom.Z <= 0)
            return false;
        var halfWidth = MathF.Max(MathF.Max(-low.X, high.X), MathF.Max(-low.Z, high.Z)) * 0.8f;
        var across = halfWidth * viewpoint.ShareOfHeight(at) * Screen.Height / Screen.Width;
        foreach (var mark in Marks)
        {
            var seen = viewpoint.ToViewport(hero + new Vector3(0, mark, 0));
            if (
                seen.Z > bottom.Z
                && seen.Y > bottom.Y
                && seen.Y < top.Y
                && MathF.Abs(seen.X - (bottom.X + top.X) / 2) < across
            )
                return true;
        }
        return false;
    }

    /// <summary>The props of the ground, shown or not.</summary>
    public IEnumerable<Model> Props()
    {
        foreach (var tile in mapList)
        foreach (var prop in tile.Object.AllBelow<Model>())
            if (prop.Object != tile.Object)
                yield return prop;
    }

    protected override void OnLateFrame()
    {
        if (!followTrans.Exists() || Registry.Find<Camera>() is null)
            return;
        if (props.Count == 0 || !props[0].Exists())
            props.Clear();
        if (props.Count == 0)
            props.AddRange(Props());
        var (at, step) = (followTrans.Position, FadeSpeed * Clock.RealDelta);
        for (var i = props.Count - 1; i >= 0; i--)
        {
            var prop = props[i];
            if (!prop.Exists())
            {
                props.RemoveAt(i);
                continue;
            }
            var goal = prop.IsRunning && Covers(prop, at) ? CoverAlpha : 1;
            if (prop.Tint.A != goal)
                prop.Tint = prop.Tint.WithAlpha(
                    goal < prop.Tint.A ? MathF.Max(goal, prop.Tint.A - step) : MathF.Min(goal, prop.Tint.A + step)
                );
        }
    }
}
