namespace Ombrel.Game;

partial class PetDataMgr
{
    public PetRecord? GetFightingPet() => GetPetRecord(curFightId);

    public int PetPowerAdd() => GetFightingPet() is { } pet ? pet.attackAdd * pet.lv : 0;

    public int PetHpAdd() => GetFightingPet() is { } pet ? pet.hpAdd * pet.lv : 0;

    public int PetReductionAdd() => GetFightingPet() is { } pet ? (int)(pet.reductionAdd * pet.lv) : 0;

    /// <summary>The fighting pet's skills whose slot its level has reached.</summary>
    public List<int> GetFightingPetSkillList()
    {
        if (GetFightingPet() is not { } pet || Tables._petConfig.GetInfo(pet.petId) is not { } row)
            return [];
        var slotLevels = Tables._petLevelConfig.GetInfo((int)row.quality)?.skillLockList ?? [];
        return [.. pet.skillList.Zip(slotLevels).Where(slot => pet.lv >= slot.Second).Select(slot => slot.First)];
    }

    /// <summary>The value of the fighting pet's first attribute of the type that its psionic value has woken.</summary>
    public float GetFightingPetSpecialAttribute(Enums.PetAddAttributeType typeId)
    {
        if (GetFightingPet() is not { } pet)
            return 0;
        foreach (int id in pet.attList)
            if (
                Tables._petSpecialAttConfig.GetInfo(id) is { } row
                && row.type == typeId
                && row.psionic_limit <= pet.psionic
            )
                return row.value;
        return 0;
    }
}
