/*
 * Passes an opened box to the reveal that matches its id, from 501 to 504. Parameters of another
 * type are ignored, and items without a row in the item table are left out.
 */
namespace Ombrel.Game;

/// <summary>The reveal of a time box's rewards.</summary>
public sealed class OpenTimeBoxDlg()
    : RevealDialog(
        UIDlgId.OpenTimeBox,
        new(501, "reveal-chest-wood"),
        new(502, "reveal-chest-silver"),
        new(503, "reveal-chest-gold"),
        new(504, "reveal-chest-violet")
    )
{
    public override void SetParams(Params.Params? p)
    {
        if (p?.Getobject() is BoxStageDataMgr.OpenBoxInfo box)
            Reveal(
                box.boxId,
                box.propList.FindAll(item => ConfigAssetsMgr.Instance._itemConfig.GetInfo(item.itemId) is not null)
            );
    }
}
