namespace Ombrel.Game;

/// <summary>One tile of ground with what stands on it.</summary>
public sealed class MapItem : Component
{
    /// <summary>Seconds of game time.</summary>
    const float FadeTime = 2.3f;

    /// <summary>The tile's cell in the block, each 0 to 2; the hero is on (1, 1).</summary>
    public int vector_X;
    public int vector_Y;

    public SceneObject? ObstacleRoot;
    public readonly List<Model> obstacleMaterials = [];

    /// <summary>0 shown, 1 faded out.</summary>
    float intensity;

    public void SetVector(int x, int y) => (vector_X, vector_Y) = (x, y);

    public void GetVector(out int x, out int y) => (x, y) = (vector_X, vector_Y);

    /// <summary>Fades the obstacles in or out; they block the hero, or stop blocking, when the fade ends.</summary>
    public void ShowHideObstacle(bool flag)
    {
        Tween.Number(Object, intensity, flag ? 0 : 1, FadeTime, SetIntensity);
        Delay.DelayInvoke(this, () => ObstacleRoot?.Active = flag, FadeTime, true);
    }

    /// <summary>Takes away the props whose place in the world passes the test.</summary>
    public void RemoveProps(Predicate<Vector3> unwanted)
    {
        foreach (var prop in Object.AllBelow<Model>().Where(model => model.Object != Object).ToList())
            if (unwanted(prop.Transform.Position))
                prop.Object.Destroy();
        obstacleMaterials.RemoveAll(model => !model.Exists());
    }

    protected override void OnEnable() => ShowHideObstacle(true);

    void SetIntensity(float value)
    {
        intensity = value;
        foreach (var model in obstacleMaterials)
            model.Dissolve = value;
    }
}
