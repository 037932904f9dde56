/*
 * Lays the ground of a stage and shifts it so that the hero stays on the middle tile. LoadingMap
 * replaces the tiles and the walls from one stage row. After that, while the game is playing,
 * OnFrame compares the hero's position with the tiles and the corridor segments, and MapItemChange
 * re-lays the grid once the hero has entered an outer tile.
 */
namespace Ombrel.Game;

/// <summary>The endless ground: three by three tiles that are re-laid around the hero.</summary>
public sealed partial class SceneMapControl : Component
{
    /// <summary>
    /// Lay takes index 1 as the middle and Slot takes id 0, both counting on three, so this cannot
    /// change alone.
    /// </summary>
    const int Cells = 3;

    public float mapSide = MapLook.Side;
    public Transform? followTrans;
    public readonly List<MapItem> mapList = [];
    public StageInfo stageInfo = new();

    public static SceneMapControl Instance => Registry.Require<SceneMapControl>();

    /// <summary>Replaces the last fight's ground and walls, centred on the origin.</summary>
    public void LoadingMap(int chapterId, Enums.StageType type)
    {
        // Comes first because StandsInWall and CreateBounds read their bounds from it.
        stageInfo = StageRows.Of(chapterId, type);
        for (var i = mapList.Count - 1; i >= 0; i--)
            mapList[i].Object.Destroy();
        mapList.Clear();

        var template =
            ConfigAssetsMgr.Instance._mapItemListConfig.GetObject(stageInfo.prefabName) as MapLook
            ?? throw new KeyNotFoundException($"There is no map \"{stageInfo.prefabName}\".");
        for (var x = 0; x < Cells; x++)
        for (var y = 0; y < Cells; y++)
        {
            var tile = template.Create<MapItem>(Object);
            // The tile must be in place before RemoveProps, which tests world positions.
            Lay(tile, x, y, Vector3.Zero);
            tile.RemoveProps(StandsInWall);
            mapList.Add(tile);
        }
        (stripBoundsPrefab, boxBoundsPrefab) = (template.Corridor, template.Arena);
        CreateBounds();
    }

    public void ShowHidSceneObstacle(bool flag)
    {
        foreach (var tile in mapList)
            tile.ShowHideObstacle(flag);
    }

    protected override void OnWake()
    {
        Registry.Publish(this);
        Layer.NameAll();
    }

    protected override void OnStart() => followTrans ??= Registry.Find<Player>()?.Transform;

    protected override void OnFrame()
    {
        if (!GameManager.IsPlaying || !followTrans.Exists())
            return;
        UpdateCheckMapPos(followTrans.Position);
        UpateCheckBounds(followTrans.Position);
    }

    void UpdateCheckMapPos(Vector3 hero)
    {
        foreach (var tile in mapList)
        {
            tile.GetVector(out var x, out var y);
            var away = Vector3.Abs(hero - tile.Transform.Position);
            if ((x, y) == (1, 1) || away.X > mapSide / 2 || away.Z > mapSide / 2)
                continue;
            MapItemChange(x - 1, y - 1, tile.Transform.Position);
            return;
        }
    }

    void MapItemChange(int x, int y, Vector3 centerPos)
    {
        // When the hero enters tile (2, 1), x is 1 and columns 0, 1 and 2 become 2, 0 and 1. Only
        // the old column 0 changes place, by three tile sides to the front.
        foreach (var tile in mapList)
            Lay(tile, (tile.vector_X - x + Cells) % Cells, (tile.vector_Y - y + Cells) % Cells, centerPos);
    }

    void Lay(MapItem tile, int x, int y, Vector3 centre)
    {
        tile.SetVector(x, y);
        tile.Transform.Position = centre + mapSide * new Vector3(x - 1, 0, y - 1);
    }
}
