namespace Ombrel.Server;

public sealed class PetKennel
{
    public List<OwnedPet> All { get; init; } = [];
    public int Cells { get; set; }

    /// <summary>The id of the pet that fights, or 0.</summary>
    public int Fighting { get; set; }
    public int LastId { get; set; }
}

public sealed class OwnedPet
{
    public int Id { get; init; }
    public int PetId { get; init; }

    /// <summary>Pet coins fed so far, which decide the level.</summary>
    public int Coins { get; set; }
    public bool Locked { get; set; }

    /// <summary>At level 1; the client adds what the levels give.</summary>
    public int Psionic { get; set; }

    /// <summary>Per level: 1 attack, 2 hit points, 3 damage reduction.</summary>
    public Dictionary<int, float> Attributes { get; init; } = [];
    public List<int> Specials { get; set; } = [];
    public int SpecialSlots { get; set; }
    public List<int> Skills { get; set; } = [];
    public int SkillSlots { get; set; }
}
