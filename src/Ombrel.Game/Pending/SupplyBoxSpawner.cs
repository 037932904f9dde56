/*
 * Serves supply box queries through a shared instance; a radius search returns a new empty list.
 */
namespace Ombrel.Game;

public sealed class SupplyBoxSpawner
{
    public static SupplyBoxSpawner Instance => Registry.Get<SupplyBoxSpawner>();

    public void ClearList() { }

    public void InitLimitData() { }

    public List<SceneObject> GetRadiusBoxList(Vector3 center, float radius) => [];
}
