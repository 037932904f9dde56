/*
 * Draws a pet from its bag record for the lists and the bag grid. A subclass places Face in its
 * view, sets m_Id and calls Refresh, which looks the record up anew, so a later Refresh picks up
 * changes to the pet.
 */
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>A pet on the plate of its quality, marked if it is locked or fights.</summary>
public abstract class PetCell : View
{
    protected const float Size = 108;

    protected SceneObject selectGo = null!;

    Picture loadImage = null!,
        iconImgage = null!;
    Label lvText = null!;
    SceneObject lockedGo = null!,
        fightGo = null!;

    /// <summary>The pet's id in the bag; 0 for none.</summary>
    public int m_Id { get; protected set; }

    protected PetDataMgr.PetRecord? Pet => PetDataMgr.Instance.GetPetRecord(m_Id);

    public void Refresh()
    {
        // The icon, level and marks are held by the plate, so hiding it clears the whole face.
        // What they last showed stays in them until a pet is set again.
        loadImage.Object.Active = Pet is not null;
        if (Pet is not { } pet)
            return;
        loadImage.Sprite = ItemPlate(pet.petId);
        iconImgage.Sprite = ItemIcon(pet.petId);
        lvText.Text = $"Lv.{pet.lv}";
        lockedGo.Active = pet.isLocked;
        fightGo.Active = pet.IsFighting;
    }

    protected SceneObject Face(SceneObject selection) =>
        Kit.Icon(out loadImage, Size)
            .Holding(
                Kit.Icon(out iconImgage, Size * 0.78f).At(0, 4),
                Kit.Text(out lvText, 22).Width(Size - 18).AlignRight().Bottom(5),
                selectGo = selection.Hidden(),
                lockedGo = Kit.Icon("icon-lock", 38).Top(-6).Left(-6),
                fightGo = Kit.Icon("icon-sword", 42).Top(-8).Right(-8)
            );
}
