/*
 * Holds one side of a compose: the id of its pet and the slots where the player marks what to
 * keep. The node calls Show to change the pet and reads the marks back from the two slot arrays,
 * while KeptCount feeds the price. Each side has its own slots, created in BuildView and reused
 * for whichever pet is shown.
 */
namespace Ombrel.Game;

/// <summary>One column of the compose page: empty, or a pet with its slots.</summary>
/// <param name="isLeft">The left pet is the material, and shows only the slots that hold something.</param>
public sealed class PetComposeSide(UIPetComposeNode node, bool isLeft) : View
{
    public PetSlot[] skillList = [],
        specialAttList = [];

    readonly PetSummary summary = new(isNarrow: true);
    SceneObject addGo = null!,
        PetGo = null!;

    public UIPetComposeNode composeNode => node;

    /// <summary>The pet's id in the bag; 0 for none.</summary>
    public int PetId { get; private set; }

    public PetDataMgr.PetRecord? Pet => PetDataMgr.Instance.GetPetRecord(PetId);

    /// <summary>
    /// Slots that are locked out are not counted, so they cost nothing.
    /// </summary>
    public int KeptCount => Slots.Count(slot => slot.m_SelectState == PetSlot.Keep.Yes);

    IEnumerable<PetSlot> Slots => skillList.Concat(specialAttList);

    /// <summary>Shows the pet with nothing marked.</summary>
    public void Show(int petId)
    {
        PetId = petId;
        addGo.Active = Pet is null;
        PetGo.Active = Pet is not null;
        // Marks belong to the slots, not to the pet, so without this the next pet would inherit
        // those of the last one.
        foreach (var slot in Slots)
            slot.m_SelectState = PetSlot.Keep.No;
        if (Pet is { } pet)
            summary.Show(pet);
        RefreshSlots();
    }

    public void RefreshSlots()
    {
        // With no pet the slots keep their old content, out of sight in PetGo. It does no harm, as
        // Show has set their marks to No and they count as not kept.
        if (Pet is not { } pet)
            return;
        foreach (var slot in Slots)
        {
            slot.InitData(pet);
            // InitData has to come first, since ContentId is read right after it. The main pet
            // shows its empty slots as well.
            slot.Object.Active = !isLeft || slot.ContentId != 0;
        }
    }

    protected override SceneObject BuildView()
    {
        // Created before the layout below, which lists them.
        skillList = PetSlot.AllOfAPet(index => new UIPetSkillItem(index, this));
        specialAttList = PetSlot.AllOfAPet(index => new UIPetSpecialAttItem(index, this));
        Action choose = isLeft ? node.Btn_OnSelectPet_LeftClick : node.Btn_OnSelectPet_RightClick;
        return Kit.Panel(
                Tone.Night,
                Kit.Badge(
                    isLeft ? Texts.Progression.Material : Texts.Progression.MainPet,
                    isLeft ? Tone.Blue : Tone.Amber
                ),
                addGo = Kit.Column(
                        Kit.Icon("icon-paw", 170).Faded(0.25f),
                        Kit.IconButton("icon-plus", Tone.Green, choose, 110),
                        Kit.Text(Texts.Progression.ChoosePet).Wrap()
                    )
                    .Gap(24)
                    .FillHeight(),
                PetGo = Kit.Column([
                        Kit.Make(summary),
                        Kit.IconButton("icon-refresh", Tone.Blue, choose, 52).Top(-50).Right(isLeft ? 20 : 0),
                        Kit.Row([.. skillList.Select(Kit.Make)]).Gap(8),
                        .. specialAttList.Select(Kit.Make),
                    ])
                    .Gap(10)
            )
            .Gap(10)
            .Pad(new Edges(14, 14, 14, 18))
            .FillHeight()
            .AlignTop();
    }
}
