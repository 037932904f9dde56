namespace Ombrel.Game;

partial class PetDataMgr
{
    public sealed class PetRecord
    {
        public const float PsionicPerLevel = 0.5f;

        /// <summary>Unique in the bag.</summary>
        public int id;

        /// <summary>The key of the pet's row in the pet table.</summary>
        public int petId;
        public int lv;

        /// <summary>Pet coins fed to this pet so far.</summary>
        public int pieceNum;

        /// <summary>Locked against decomposing.</summary>
        public bool isLocked;
        public Enums.PetQuality quality;

        // Bonuses for each level.
        public int attackAdd;
        public int hpAdd;
        public float reductionAdd;

        /// <summary>Each special attribute works only from a certain psionic value on.</summary>
        public float psionic;
        public List<int> attList = [];
        public List<int> skillList = [];
        public int lowAttrsNum;

        // Open slots.
        public int specialAttrsNum;
        public int skillNum;

        /// <summary>One pet of the bag reply or of a compose reply.</summary>
        public static PetRecord Read(JsonTree pet)
        {
            int level = pet["lv"].Int;
            return new()
            {
                id = pet["id"].Int,
                petId = pet["petId"].Int,
                lv = level,
                pieceNum = pet["curPetCoin"].Int,
                isLocked = pet["isLock"].Int == 1,
                quality = (Enums.PetQuality)pet["quality"].Int,
                attackAdd = (int)MathF.Round(Bonus("1")),
                hpAdd = (int)MathF.Round(Bonus("2")),
                reductionAdd = Bonus("3"),
                psionic = pet["psionic"].Float + (level - 1) * PsionicPerLevel,
                attList = pet["specialAttrs"].Map(attribute => attribute["attrId"].Int),
                skillList = pet["skills"].Ints,
                lowAttrsNum = pet["lowAttrsNum"].Int,
                specialAttrsNum = pet["specialAttrsNum"].Int,
                skillNum = pet["skillNum"].Int,
            };

            float Bonus(string attrId) =>
                pet["lowAttrs"].LastOrDefault(bonus => bonus["attrId"].Text == attrId)?["value"].Float ?? 0;
        }
    }
}
