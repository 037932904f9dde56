using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>What the screens work out from a pet and its tables.</summary>
static class PetRows
{
    /// <summary>Skill slots, and special-attribute slots, that a pet can have.</summary>
    public const int Slots = 4;

    extension(PetDataMgr.PetRecord pet)
    {
        public PetInfo Row => Tables._petConfig[pet.petId];

        /// <summary>The rules of its quality.</summary>
        public PetLevelInfo Rules => Tables._petLevelConfig[pet.Row.quality];

        public bool IsFighting => PetDataMgr.Instance.curFightId == pet.id;

        /// <summary>It has been fed beyond the coins that it was born with.</summary>
        public bool IsLevelled => pet.pieceNum > pet.Rules.pieceNum;

        public bool MayBeMaterial => !pet.isLocked && !pet.IsFighting;

        public bool MayBeDecomposed => pet.MayBeMaterial && !pet.IsLevelled;

        /// <summary>The level that so many more coins would bring it to.</summary>
        public int LevelWith(int coins) => Math.Min((pet.pieceNum + coins) / pet.Rules.pieceNum, pet.Rules.levelLimit);
    }

    /// <summary>Sort key 1 goes by quality first, 2 puts the locked pets first.</summary>
    public static IEnumerable<PetDataMgr.PetRecord> Sorted(
        this IEnumerable<PetDataMgr.PetRecord> pets,
        int sortId = 1
    ) =>
        pets.OrderByDescending(pet =>
            (sortId == 2 && pet.isLocked, pet.Row.quality, pet.isLocked, pet.Row.formId, pet.lv)
        );
}
