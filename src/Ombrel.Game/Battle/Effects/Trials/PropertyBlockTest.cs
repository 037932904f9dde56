namespace Ombrel.Game;

/// <summary>A trial of batching: many copies of one model, each in a colour of its own.</summary>
public sealed class PropertyBlockTest(Template prefab) : Component
{
    public int count = 100;

    public void GPUInstanceByBlock() => Strew(prefab);

    /// <summary>The same with the bare model, without the template's scripts.</summary>
    public void GPUInstanceByDrawMesh()
    {
        var insMesh = prefab.Build().Get<Model>().Asset.Name;
        Strew(new(insMesh, () => Model.Create(insMesh)));
    }

    protected override void OnStart() => GPUInstanceByBlock();

    void Strew(Template template)
    {
        for (var i = 0; i < count; i++)
        {
            var copy = template.Create<Model>();
            copy.Transform.Position = new(Dice.Range(-8f, 8f), Dice.Range(-4f, 4f), 3);
            copy.Tint = new(Dice.Range(0f, 1f), Dice.Range(0f, 1f), Dice.Range(0f, 1f));
        }
    }
}
