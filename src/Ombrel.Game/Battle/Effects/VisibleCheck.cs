namespace Ombrel.Game;

/// <summary>Keeps some objects active only while the model on its own object is in view.</summary>
public sealed class VisibleCheck : VisibilityWatch
{
    public List<SceneObject> hideMode = [];

    protected override void OnWake()
    {
        Object.Find<Model>()?.ShowsShadow = false;
        Changed.Add(visible => hideMode.ForEach(shown => shown.Active = visible));
    }
}
