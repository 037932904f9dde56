namespace Ombrel.Game;

/// <summary>The pet bag, the pet coins, and what the fighting pet gives the hero.</summary>
public sealed partial class PetDataMgr : AccountModel
{
    public static PetDataMgr Instance => Registry.Get<PetDataMgr>();

    /// <summary>The bag id of the fighting pet; 0 for none.</summary>
    public int curFightId;
    public OrderedDictionary<int, PetRecord> petDic = [];
    public int petCellNum = 30;

    /// <summary>Pet coins held.</summary>
    public int petPieceNum;

    /// <summary>Pets granted since the last bag reply: they take up cells but have no record yet.</summary>
    public int addPetNum;

    public readonly Signal OnPetPieceRefreshAction = new();
    public readonly Signal<int> OnPetComposeSelectAction = new();
    public readonly Signal OnPetLevelUpAction = new();

    public int GetCurFightPetId => curFightId;
    public int GetPetCellNum => petCellNum;
    public int GetPetPieceNum => petPieceNum;

    /// <summary>The new-pet red point, which survives a restart.</summary>
    public bool IsAddNewPet
    {
        get => Saved.isAddNewPet;
        set
        {
            Saved.isAddNewPet = value;
            Saved.SaveData();
        }
    }

    public void LoadingPetData(string bodyStr)
    {
        var reply = JsonTree.Parse(bodyStr);
        curFightId = reply["currentPet"].Int;
        petPieceNum = reply["petCoin"].Int;
        petCellNum = reply["packageCellNum"].Int;
        petDic = reply["petBagList"].Map(PetRecord.Read).KeepFirstBy(pet => pet.id);
        addPetNum = 0;
    }

    public OrderedDictionary<int, PetRecord> GetAllPet() => petDic;

    public PetRecord? GetPetRecord(int id) => petDic.GetValueOrDefault(id);

    /// <summary>Free cells of the bag.</summary>
    public int ResidueCellNum() => petCellNum - petDic.Count - addPetNum;

    /// <summary>Counts granted pets; their records come with the next bag reply.</summary>
    public void AddPet(int petId, int num)
    {
        IsAddNewPet = true;
        addPetNum += num;
    }

    public void AddPetPiece(int num)
    {
        petPieceNum = AddClamped(petPieceNum, num);
        OnPetPieceRefreshAction.Raise();
    }

    public void FightUp(int id)
    {
        if (petDic.ContainsKey(id))
            curFightId = id;
    }

    public void FightDown(int id)
    {
        if (petDic.ContainsKey(id))
            curFightId = 0;
    }

    /// <summary>Locks the pet, or unlocks a locked one.</summary>
    public void LockedPet(int id) => GetPetRecord(id)?.isLocked ^= true;

    public void Decompose(List<int> _list) => _list.ForEach(id => petDic.Remove(id));

    public void LevelUp(int id, int lv, int nowPiece)
    {
        if (GetPetRecord(id) is not { } pet)
            return;
        pet.psionic += (lv - pet.lv) * PetRecord.PsionicPerLevel;
        pet.lv = lv;
        pet.pieceNum = nowPiece;
        OnPetPieceRefreshAction.Raise();
        OnPetLevelUpAction.Raise();
    }

    /// <summary>Removes the consumed pet and puts the result in the place of the one that was kept.</summary>
    public void Compose(int leftId, PetRecord pr)
    {
        petDic.Remove(leftId);
        if (petDic.ContainsKey(pr.id))
            petDic[pr.id] = pr;
    }

    /// <summary><b>Opens</b> the cell, if it is the next one.</summary>
    public void LockedCell(int cellId)
    {
        if (cellId == petCellNum + 1)
            petCellNum = cellId;
    }

    public void OpenSpecialAttPos(int id, int num) => GetPetRecord(id)?.specialAttrsNum = num;

    public void OpenSkillPos(int id, int num) => GetPetRecord(id)?.skillNum = num;
}
