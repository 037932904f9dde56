namespace Ombrel.Server;

/// <summary>Where pets get their traits: at birth, and by being composed. No pet has two traits of one kind.</summary>
static class PetNursery
{
    /// <summary>The table numbers normal attributes from 101, replies from 1.</summary>
    const int AttributeBase = 100;

    public static void Add(Visit visit, int petId, int count)
    {
        var (kennel, tables, rules) = (visit.Account.Pets, visit.Tables, Pets.Rules(visit, petId));
        for (var i = 0; i < count; i++)
        {
            var luck = visit.Luck("pet");
            var specials = luck.Shuffled(tables._petSpecialAttConfig.Keys).DistinctBy(id => SpecialKind(visit, id));
            var skills = luck.Shuffled(tables._petSkillConfig.Keys).DistinctBy(id => SkillKind(visit, id));
            var specialCount = tables._petLevelConfig.GetPetSpecialAttNum(rules.type, luck);
            kennel.All.Add(
                new()
                {
                    Id = ++kennel.LastId,
                    PetId = petId,
                    Coins = rules.pieceNum,
                    Psionic = luck.Next(rules.psionic_min, rules.psionic_max),
                    Attributes = tables
                        ._petNormalAttConfig.RandomAttribute(rules.normalAttNum, rules.type, luck)
                        .ToDictionary(drawn => drawn.type - AttributeBase, drawn => MathF.Round(drawn.value, 2)),
                    Specials = [.. specials.Take(specialCount)],
                    SpecialSlots = specialCount,
                    Skills = [.. skills.Take(rules.bornSkillNum)],
                    SkillSlots = Math.Min(rules.bornSkillNum + rules.extendSkillNum, rules.skillLockList.Count),
                }
            );
        }
    }

    /// <summary>
    /// The main pet takes the other's coins, and fills its slots with the traits paid for and then at random from
    /// both. Its skills stay as they are unless one of the other's is kept, as only then may its own be marked.
    /// </summary>
    public static object Compose(Visit visit, Body body)
    {
        var (main, other) = (Parent.Read(visit, body["mainPet"]), Parent.Read(visit, body["slavePet"]));
        Refusal.Unless(main.Pet != other.Pet);
        Pets.Remove(visit, other.Pet);
        var common = visit.Common;
        visit.Take(
            ItemId.Diamond,
            main.Kept * common.mainSpecialAttKeep.number + other.Kept * common.otherSpecialAttKeep.number
        );

        var (pet, luck) = (main.Pet, visit.Luck("pet compose"));
        List<int> Inherit(List<int> kept, IEnumerable<int> pool, int slots, Func<int, int> kind)
        {
            Refusal.Unless(kept.Count <= slots && kept.DistinctBy(kind).Count() == kept.Count);
            return [.. kept.Concat(luck.Shuffled(pool)).DistinctBy(kind).Take(slots)];
        }

        pet.Specials = Inherit(
            [.. main.Specials, .. other.Specials],
            pet.Specials.Concat(other.Pet.Specials),
            pet.SpecialSlots,
            id => SpecialKind(visit, id)
        );
        pet.Skills = Inherit(
            other.Skills.Count == 0 ? pet.Skills : [.. main.Skills, .. other.Skills],
            pet.Skills.Concat(other.Pet.Skills),
            pet.SkillSlots,
            id => SkillKind(visit, id)
        );

        var rules = Pets.Rules(visit, pet.PetId);
        var coins = pet.Coins + other.Pet.Coins - Pets.Rules(visit, other.Pet.PetId).decomposePiece;
        pet.Coins = Math.Clamp(coins, rules.pieceNum, rules.pieceNum * rules.levelLimit);
        return Pets.Describe(visit, pet);
    }

    static int SpecialKind(Visit visit, int id) => (int)visit.Tables._petSpecialAttConfig[id].type;

    static int SkillKind(Visit visit, int id) => visit.Tables._petSkillConfig[id].skillTypeId;

    /// <summary>One side of a compose, with the traits marked to keep.</summary>
    sealed record Parent(OwnedPet Pet, List<int> Skills, List<int> Specials)
    {
        public int Kept => Skills.Count + Specials.Count;

        public static Parent Read(Visit visit, Body side)
        {
            var pet = Pets.Find(visit, side.Int("id"));
            var (skills, specials) = (side.DistinctInts("keepSkill"), side.DistinctInts("keepSpecial"));
            Refusal.Unless(skills.All(pet.Skills.Contains) && specials.All(pet.Specials.Contains));
            return new(pet, skills, specials);
        }
    }
}
