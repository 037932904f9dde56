/*
 * Shows PetDataMgr's pet coin count, reading it once on being enabled and again whenever the
 * refresh event is raised.
 */
namespace Ombrel.Game;

/// <summary>The top bar's counter of pet coins.</summary>
public sealed class UIPetPieceShow : View
{
    Label numText = null!;

    protected override SceneObject BuildView() => Kit.Counter("pet-coin", out numText);

    public void RefreshText() => numText.SetCount(PetDataMgr.Instance.petPieceNum);

    protected override void OnEnable()
    {
        Listen(PetDataMgr.Instance.OnPetPieceRefreshAction, RefreshText);
        RefreshText();
    }
}
