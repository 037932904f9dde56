namespace Ombrel.Game;

/// <summary>All diamond packs, from the smallest up.</summary>
public sealed class DiamondShelf : View
{
    const int FirstPayId = 101,
        Packs = 6;

    readonly List<UIShopDiamondItem> cells =
    [
        .. Enumerable
            .Range(0, Packs)
            .Select(index => new UIShopDiamondItem(FirstPayId + index, $"diamond-pile-{index + 1}")),
    ];

    /// <summary>Takes the server's word on which packs are still doubled.</summary>
    public void Refresh(string body, bool isEffect, string windStr)
    {
        foreach (var pack in JsonTree.Parse(body)["payList"])
            cells.Find(cell => cell.payId == pack["payid"].Int)?.Refresh(pack["enableDouble"].Bool, isEffect, windStr);
    }

    protected override SceneObject BuildView() => Kit.Grid(3, [.. cells.Select(Kit.Make)]);
}
