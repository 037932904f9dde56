/*
 * Makes the tables inherited from ConfigTables reachable through one shared instance.
 */
namespace Ombrel.Game;

public sealed class ConfigAssetsMgr : ConfigTables
{
    public static ConfigAssetsMgr Instance => Registry.Get<ConfigAssetsMgr>();

    public void SetAssetsGroupVersion(string group) { }
}
