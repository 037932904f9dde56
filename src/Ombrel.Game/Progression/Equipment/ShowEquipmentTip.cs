using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>Describes a piece that the player need not own, at level 1.</summary>
public sealed class ShowEquipmentTip() : Tip(UITipId.ShowEquipment)
{
    readonly EquipmentCard card = new();

    public override void SetParams(Params.Params? p)
    {
        if (p is not null)
            card.Show(Tables._equipmentConfig[p.GetInt()], level: 1);
    }

    public void Btn_OnCloseClick() => Close();

    protected override SceneObject BuildView() =>
        Kit.Dialog(Texts.Progression.Equipment, Btn_OnCloseClick, Kit.Make(card));
}
