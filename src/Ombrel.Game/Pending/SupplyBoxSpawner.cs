namespace Ombrel.Game;

public sealed class SupplyBoxSpawner
{
    public static SupplyBoxSpawner Instance => Registry.Get<SupplyBoxSpawner>();

    public void ClearList() { }
}
