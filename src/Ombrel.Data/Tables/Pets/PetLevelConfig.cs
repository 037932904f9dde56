namespace Ombrel.Data;

/// <summary>The rules of each pet quality.</summary>
public sealed class PetLevelConfig() : KeyedConfig<PetLevelInfo>(row => new(row), info => (int)info.type)
{
    public PetLevelInfo this[Enums.PetQuality quality] => this[(int)quality];

    public PetLevelInfo? GetInfo(Enums.PetQuality sId) => GetInfo((int)sId);

    /// <summary>Draws how many special attributes a new pet has.</summary>
    public int GetPetSpecialAttNum(Enums.PetQuality sId, Random random)
    {
        var draw = random.NextSingle() * 100;
        foreach (var (count, chance) in this[sId].sAttNumList.Index())
        {
            if (draw < chance)
                return count;
            draw -= chance;
        }
        return 0;
    }
}

public sealed class PetLevelInfo(SheetRow row = default)
{
    public int index = row.OptionalInt();
    public Enums.PetQuality type = row.Code<Enums.PetQuality>();
    public int normalAttNum = row.Int();

    /// <summary>Pet coins per level.</summary>
    public int pieceNum = row.Int();

    public int decomposePiece = row.Int();
    public int decomposeGold = row.Int();
    public int psionic_min = row.Ints("/", "psionic") is [var min, _, ..] ? min : 0;
    public int psionic_max = row.Ints("/", "psionic") is [_, var max, ..] ? max : 0;
    public int bornSkillNum = row.Int();
    public int extendSkillNum = row.Int();

    /// <summary>Percent chances of 0, 1, 2 ... special attributes.</summary>
    public List<float> sAttNumList = row.Floats();

    public int levelLimit = row.Int();
    public int posionicLimit = row.OptionalInt();

    /// <summary>Psionic gained per level.</summary>
    public float posionicAddUnit = row.Float();

    /// <summary>The level that opens each skill slot.</summary>
    public List<int> skillLockList = row.Ints("/");
}
