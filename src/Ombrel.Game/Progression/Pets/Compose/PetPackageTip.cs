/*
 * Lets the player pick a pet for one side of a compose. The compose page passes a ComposePetMes,
 * from which SetParams fills two lists, locked pets and the others. A tap is checked against the
 * same message, and an accepted pet is sent out through OnPetComposeSelectAction, to which the
 * compose page listens, before the tip closes.
 */
namespace Ombrel.Game;

/// <summary>For which side a pet is being chosen, and the pets on both sides so far; 0 for none.</summary>
public sealed record ComposePetMes(bool isLeft, int leftId, int rightId);

/// <summary>The list from which a pet is chosen for composing.</summary>
public sealed class PetPackageTip : Tip
{
    readonly Cells<UIPetItem> lockedList,
        unLockedList;
    SceneObject lockedGroupGo = null!;
    ComposePetMes cpMes = new(false, 0, 0);

    public PetPackageTip()
        : base(UITipId.PetPackage) => (lockedList, unLockedList) = (new(NewCell), new(NewCell));

    public override void SetParams(Params.Params? p)
    {
        if (p?.Getobject() is not ComposePetMes choice)
            return;
        cpMes = choice;
        // A lookup gives an empty sequence for a missing key, so having no locked pets needs no
        // special case.
        var pets = PetDataMgr.Instance.petDic.Values.Sorted().ToLookup(pet => pet.isLocked);
        lockedList.Show(pets[true], Fill);
        unLockedList.Show(pets[false], Fill);
        lockedGroupGo.Active = lockedList.Count > 0;

        void Fill(UIPetItem cell, PetDataMgr.PetRecord pet) =>
            cell.InitData(pet.id, IsChosen(pet.id), IsBarred(pet.id));
    }

    public void SelectPett(int selectId)
    {
        if (IsChosen(selectId))
            Debugger.LogError("已选的不可重复选择......");
        else if (IsBarred(selectId))
            Debugger.LogError("出战中或锁住的宠物不可放在左边......");
        else
        {
            PetDataMgr.Instance.OnPetComposeSelectAction.Raise(selectId);
            Close();
        }
    }

    public void Btn_OnCloseClick() => Close();

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Progression.ChoosePet,
            Btn_OnCloseClick,
            Kit.Scroll(
                    lockedGroupGo = Kit.Column(
                        Kit.Heading(Texts.Progression.LockedPets),
                        Kit.Grid(5).Gap(14).Listing(lockedList)
                    ),
                    Kit.Heading(Texts.Progression.OtherPets),
                    Kit.Grid(5).Gap(14).Listing(unLockedList),
                    unLockedList.EmptyHint = Kit.EmptyHint(Texts.Kit.NothingHere)
                )
                .Height(720)
        );

    /// <summary>
    /// The id is read at the tap, so a cell that has been refilled reports the pet it holds now.
    /// </summary>
    SceneObject NewCell() => Kit.Make(new UIPetItem(cell => SelectPett(cell.m_Id)));

    /// <summary>
    /// Both sides count: while choosing for the left, the pet already on the right cannot be
    /// picked, so no pet is composed with itself.
    /// </summary>
    bool IsChosen(int id) => id == cpMes.leftId || id == cpMes.rightId;

    /// <summary>
    /// A pet without a record is barred from both sides; MayBeMaterial matters for the left one
    /// alone, as the main pet is not used up.
    /// </summary>
    bool IsBarred(int id) =>
        PetDataMgr.Instance.GetPetRecord(id) is not { } pet || (cpMes.isLeft && !pet.MayBeMaterial);
}
