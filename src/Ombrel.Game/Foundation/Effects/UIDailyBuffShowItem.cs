namespace Ombrel.Game;

/// <summary>One modifier of the daily challenge: a card with its description, or with a size just its icon.</summary>
public sealed class UIDailyBuffShowItem(float? iconOnlySize = null) : View
{
    Picture loadImage = null!,
        iconImage = null!;
    Label? destribe;

    public void InitData(int entryId)
    {
        var tables = ConfigAssetsMgr.Instance;
        var item = tables._itemConfig[entryId];
        loadImage.Sprite = item.loadSpName;
        iconImage.Sprite = item.iconName;
        destribe?.SetText(tables._entryConfig[entryId].desId);
    }

    protected override SceneObject BuildView() =>
        iconOnlySize is { } size
            ? Tile(size)
            : Kit.Row(Tile(96), Kit.Text(out destribe, 26).Lines(3).AlignLeft())
                .Width(620)
                .Pad(16)
                .On(Tone.Night.Panel());

    SceneObject Tile(float size) => Kit.Icon(out loadImage, size).Holding(Kit.Icon(out iconImage, size * 0.74f));
}
