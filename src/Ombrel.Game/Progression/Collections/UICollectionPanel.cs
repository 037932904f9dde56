/*
 * Lists a row for each entry of the collection config, filling the list again whenever the panel
 * is enabled, and closes by calling Uncover on the equipment panel passed to the constructor.
 */
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>The sets that there are to collect, with their rewards.</summary>
public sealed class UICollectionPanel(UIEquipmentPanel eqPanel) : View
{
    readonly Cells<UICollectionItem> itemList = new(Kit.Make<UICollectionItem>);

    public void Btn_OnCloseClick() => eqPanel.Uncover();

    protected override void OnEnable() =>
        itemList.Show(Tables._collectionConfig.Rows, (row, goal) => row.InitData(goal));

    protected override SceneObject BuildView() =>
        TabLayout.Screenful(
            TabLayout.Header(Texts.Progression.Collection, Btn_OnCloseClick),
            Kit.ScrollList(itemList, Texts.Kit.NothingHere)
        );
}
