namespace Ombrel.Game;

/// <summary>Keeps a label at the pet coins held.</summary>
public sealed class UIPetPieceShow(Label numText) : Component
{
    public void RefreshText() => numText.SetCount(PetDataMgr.Instance.petPieceNum);

    protected override void OnEnable()
    {
        Listen(PetDataMgr.Instance.OnPetPieceRefreshAction, RefreshText);
        RefreshText();
    }
}
