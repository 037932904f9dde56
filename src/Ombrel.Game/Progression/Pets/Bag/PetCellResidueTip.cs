namespace Ombrel.Game;

/// <summary>Says that the pet bag has no room for what a chest would give.</summary>
public sealed class PetCellResidueTip() : Tip(UITipId.PetCellResidue)
{
    public void Btn_OnGoPetPanelClick()
    {
        UIMenuBar.Instance.OnChangePanel(UIMenuBar.MenuType.Equipment);
        Close();
    }

    public void Btn_OnCloseClick() => Close();

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Progression.BagFull,
            Btn_OnCloseClick,
            Kit.Icon("chest-pet", 200).Holding(Kit.Icon("icon-warning", 80).Bottom(0).Right(-16)),
            Kit.Ink(Texts.Progression.MakeRoom, 30).Wrap(),
            Kit.Button(Texts.Progression.Go, Tone.Amber, Btn_OnGoPetPanelClick)
        );
}
