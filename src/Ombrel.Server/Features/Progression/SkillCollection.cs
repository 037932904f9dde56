/*
 * Keeps which weapons an account has met, whether each has evolved, and which of its three rewards
 * are claimed. Unlock makes or updates the entry, Describe lists the entries for the client, and
 * Claim pays a reward. Describe and Claim both ask IsReached, so what is shown as claimable and
 * what is paid follow one rule.
 */
namespace Ombrel.Server;

public sealed class CollectedSkill
{
    public bool Evolved { get; set; }

    /// <summary>0 the normal form, 1 the evolved form, 2 the reward for having both.</summary>
    public SortedSet<int> Claimed { get; init; } = [];
}

/// <summary>Weapons enter the collection by being used in a fight or met in the story.</summary>
static class SkillCollection
{
    const int NormalForm = 0;
    const int EvolvedForm = 1;
    const int BothForms = 2;

    const int FirstAttribute = 100;
    const int EvolvedLevel = 6;

    public static void Unlock(Visit visit, int option, int level)
    {
        // Options outside 1 to 99 are ignored. Evolved is only ever switched on: after a use at
        // level 6, one at level 3 leaves it true.
        if (option is > 0 and < FirstAttribute)
            visit.Account.Skills.Ensure(option).Evolved |= level >= EvolvedLevel;
    }

    public static object Describe(Visit visit) =>
        visit.Account.Skills.Select(entry => new
        {
            skillId = entry.Key,
            skillState = State(entry.Value, NormalForm),
            buffState = 0,
            redSkillState = State(entry.Value, EvolvedForm),
            state = State(entry.Value, BothForms) switch
            {
                ClaimState.Claimed => SkillSetState.Claimed,
                ClaimState.Claimable => SkillSetState.Claimable,
                _ => SkillSetState.Pending,
            },
        });

    public static object Claim(Visit visit, Body body)
    {
        var (id, type) = (body.Int("id"), body.Int("type", NormalForm, BothForms));
        // The skill needs both a row in the table and an entry in the account. The row's reward is
        // the same for all three types.
        var row = Refusal.UnlessFound(visit.Tables._skillCollectConfig.Rows.FirstOrDefault(row => row.skillId == id));
        var skill = Refusal.UnlessFound(visit.Account.Skills.GetValueOrDefault(id));
        Refusal.UnlessFirstClaim(skill.Claimed, type, IsReached(skill, type));
        return visit.Award(new Lot(row.rewardItemId, row.rewardItemNum));
    }

    static int State(CollectedSkill skill, int type) =>
        Wire.StateOf(IsReached(skill, type), skill.Claimed.Contains(type));

    /// <summary>
    /// An entry exists only once the weapon is met, so its normal form needs no test. The last
    /// reward waits for the other two to be claimed, not just reached: with only 0 in Claimed it
    /// stays shut.
    /// </summary>
    static bool IsReached(CollectedSkill skill, int type) =>
        type switch
        {
            NormalForm => true,
            EvolvedForm => skill.Evolved,
            _ => skill.Claimed.IsSupersetOf([NormalForm, EvolvedForm]),
        };
}
