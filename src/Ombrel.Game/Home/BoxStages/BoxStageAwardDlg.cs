/*
 * Lists one row for each chapter from 1 to the reward table's highest, and fills the rows again at
 * each showing, so that they reflect claims made since.
 */
namespace Ombrel.Game;

/// <summary>The star tasks of all box stages.</summary>
public sealed class BoxStageAwardDlg() : Dialog(UIDlgId.BoxStageAward)
{
    readonly Cells<UIBoxStageAwardItem> itemList = new(Kit.Make<UIBoxStageAwardItem>);

    protected override void OnEnable() =>
        itemList.Show(
            Enumerable.Range(1, ConfigAssetsMgr.Instance._boxStageRewardConfig.GetMaxChapter()),
            (row, level) => row.InitData(level)
        );

    protected override SceneObject BuildView() =>
        Kit.Dialog(Texts.Home.StarRewards, CloseAtOnce, Kit.ScrollList(itemList).Height(860));
}
