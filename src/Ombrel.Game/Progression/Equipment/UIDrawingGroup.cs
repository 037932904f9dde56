/*
 * Lays out one coupon counter per equipment slot. The items are made once from the enum, and
 * RefreshDrawingInfo has each one reread its number from EquipmentDataMgr.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>The coupons held for each slot.</summary>
public sealed class UIDrawingGroup : View
{
    readonly List<UIDrawingItem> itemList =
    [
        .. Enum.GetValues<EquipmentType>().Select(type => new UIDrawingItem(type)),
    ];

    public void RefreshDrawingInfo() => itemList.ForEach(item => item.RefreshNum());

    protected override SceneObject BuildView() =>
        Kit.Row([.. itemList.Select(Kit.Make)]).Gap(4).Pad(8, 5).On(Theme.DarkWell);
}

public sealed class UIDrawingItem(EquipmentType type) : View
{
    /// <summary>
    /// Set only in BuildView, so RefreshNum must not run before the view is built.
    /// </summary>
    Label numText = null!;

    public void RefreshNum() => numText.SetCount(EquipmentDataMgr.Instance.GetDrawingNumber(type));

    protected override SceneObject BuildView() =>
        Kit.Row(Kit.Icon(ItemIcon((int)type), 44), Kit.Text(out numText, 22).AlignLeft()).Gap(2);
}
