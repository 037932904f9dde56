/*
 * Shows a stage's name and one cell for each of its reward tasks.
 */
namespace Ombrel.Game;

/// <summary>The star tasks of one box stage, under its name.</summary>
public sealed class UIBoxStageAwardItem : View
{
    readonly Cells<UIStageAwardUnit> itemList = new(Kit.Make<UIStageAwardUnit>);
    Label nameText = null!;

    public void InitData(int stageId)
    {
        var tables = ConfigAssetsMgr.Instance;
        nameText.SetText(tables._boxStageConfig[stageId].desId);
        // Only the task's id is handed on; each cell looks up its own row and its progress by that
        // id.
        itemList.Show(tables._boxStageRewardConfig.GetInfoList(stageId), (cell, task) => cell.InitData(task.indexId));
    }

    protected override SceneObject BuildView() =>
        Kit.Well(Kit.Ink(out nameText, 32), Kit.Column().Gap(10).Listing(itemList)).Pad(12);
}
