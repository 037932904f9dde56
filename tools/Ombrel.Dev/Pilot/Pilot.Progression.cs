namespace Ombrel.Dev;

partial class Pilot
{
    /// <summary>Opens the Equipment tab, and lets its list of the bag arrive.</summary>
    public void OpenEquipment()
    {
        OpenTab(UIMenuBar.MenuType.Equipment);
        Pass(0.2f);
    }

    public void OpenHeroes() => OpenFromEquipment("Btn_OnHeroPanelClick");

    public void OpenPets() => OpenFromEquipment("Btn_OnPetPanelClick");

    /// <summary>Presses a button, and lets the reply to its request arrive.</summary>
    public void TapAndWait(string path)
    {
        Tap(path);
        Pass(0.3f);
    }

    /// <summary>Taps the piece with that unique id, in the compose dialog if that is open, or else on the tab.</summary>
    public void TapPiece(int onlyId)
    {
        var cells = IsShown(UIDlgId.Compose) ? Shown<ComposeDlg>().Object : Shown<UIEquipmentPanel>().Object;
        Tap(
            AllShown<UIEquipmentItem>()
                .Single(cell =>
                    cell.m_OnlyId == onlyId && cell.Object.IsWithin(cells) && cell.Object.Find<Button>() is not null
                )
                .Object
        );
    }

    /// <summary>Selects the pet with that id in the pet bag.</summary>
    public void TapPet(int id) => Tap(AllShown<UIPetPackageItem>().Single(cell => cell.m_Id == id).Object);

    /// <summary>Turns to the pets' compose page and fills both sides.</summary>
    public void PairPets(int materialId, int mainId)
    {
        Tap("PageCompose");
        Tap("Btn_OnSelectPet_LeftClick");
        TapAndWait($"Pet{materialId}");
        Tap("Btn_OnSelectPet_RightClick");
        TapAndWait($"Pet{mainId}");
    }

    void OpenFromEquipment(string button)
    {
        OpenEquipment();
        TapAndWait(button);
    }
}
