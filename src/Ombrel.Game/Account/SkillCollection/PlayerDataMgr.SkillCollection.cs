/*
 * Tracks which skill forms are unlocked and claimed, and queues new unlocks for announcement. A
 * load replaces the skill records; after that LockedSkillCollectRecord makes a form claimable,
 * GetSkillCollectReward marks it claimed, and the reward of the pair opens once both forms are
 * claimed. These steps go through Advance, so repeating one changes nothing. The queue lives in
 * the local saved state, apart from the records, and a load leaves it alone. The chapter records
 * in collDic are kept separately.
 */
namespace Ombrel.Game;

partial class PlayerDataMgr
{
    /// <summary>
    /// Keyed by skill id. A load puts a new dictionary here, so a record held from before it is no
    /// longer the live one.
    /// </summary>
    public OrderedDictionary<int, SkillCollectRecord> skillRecordDic = [];
    readonly Dictionary<int, CollectionRecord> collDic = [];

    public readonly Signal OnRefreshSkillColletDataAction = new();
    public readonly Signal OnInsideSkillFirstUnLockedAction = new();
    public readonly Signal OnCloseNewSkillCollectTipAction = new();

    /// <summary>Unlocked skills not yet announced; the queue survives a restart.</summary>
    public List<SkillRecord> tobeSkillList => Saved.newLockedSkillList;

    public void LoadingSkillRecordData(JsonTree skills)
    {
        skillRecordDic = skills.Select(SkillCollectRecord.Read).KeepFirstBy(record => record.index);
        OnRefreshSkillColletDataAction.Raise();
    }

    /// <summary><b>Unlocks</b> the normal (level 1) or the red (level 6) form of a skill.</summary>
    public void LockedSkillCollectRecord(int skillId, int level)
    {
        var record = GetSkillCollectRecordData(skillId);
        bool isNew = level switch
        {
            SkillRecord.NormalLevel => Advance(ref record.skillState, ClaimState.Pending, ClaimState.Claimable),
            SkillRecord.RedLevel => Advance(ref record.redSkillState, ClaimState.Pending, ClaimState.Claimable),
            _ => false,
        };
        // The queue outlives the records: after a load that brings the form back as pending, the
        // same unlock counts as new again while its entry may still be waiting. The search
        // prevents a second announcement.
        if (isNew && !tobeSkillList.Exists(queued => queued.id == skillId && queued.level == level))
        {
            tobeSkillList.Add(new(skillId, level));
            Saved.SaveData();
        }
        OnRefrushTalentRedPoint.Raise();
    }

    /// <summary>
    /// Adds an empty record when the skill has none, so even a lookup can make the dictionary grow.
    /// </summary>
    public SkillCollectRecord GetSkillCollectRecordData(int skillId) =>
        skillRecordDic.GetOrAdd(skillId, () => new() { index = skillId });

    /// <summary>Marks a reward claimed: type 0 that of the normal form, 1 of the red form, 2 of the pair.</summary>
    public void GetSkillCollectReward(int skillId, int type)
    {
        if (!skillRecordDic.TryGetValue(skillId, out var record))
            return;
        if (type is 0 or 1)
        {
            // The ref picks the field inside the record, so Advance changes the record itself and
            // not a copy.
            Advance(
                ref type == 0 ? ref record.skillState : ref record.redSkillState,
                ClaimState.Claimable,
                ClaimState.Claimed
            );
            // Has to follow the step above: with the red form already claimed, claiming the normal
            // one completes the pair, and its state goes from pending to claimable.
            RefresGetState(skillId);
        }
        else if (type == 2)
            Advance(ref record.getState, SkillSetState.Claimable, SkillSetState.Claimed);
    }

    public void RefresGetState(int skillId)
    {
        if (
            skillRecordDic.GetValueOrDefault(skillId) is
            { skillState: ClaimState.Claimed, redSkillState: ClaimState.Claimed } record
        )
            Advance(ref record.getState, SkillSetState.Pending, SkillSetState.Claimable);
    }

    /// <summary>
    /// True from the first skill whose normal form is past pending; the red form is not looked at.
    /// </summary>
    public bool IsStudySkillMoreThanOne() =>
        skillRecordDic.Values.Any(record => record.skillState > ClaimState.Pending);

    public bool IsCheckSkillCollectRedPoint() =>
        skillRecordDic.Values.Any(record =>
            record.skillState == ClaimState.Claimable
            || record.redSkillState == ClaimState.Claimable
            || record.getState == SkillSetState.Claimable
        );

    /// <summary>
    /// Hands out the live saved list, so ClearNewSkillLockedList also empties it for a caller that
    /// still holds it.
    /// </summary>
    public List<SkillRecord> GetAllNewSkillList() => tobeSkillList;

    public void ClearNewSkillLockedList()
    {
        tobeSkillList.Clear();
        Saved.SaveData();
    }

    public CollectionRecord GetCollectionRecord(int index) => collDic.GetOrAdd(index, () => new() { index = index });

    /// <summary>
    /// Does nothing for an index without a record; otherwise sets the state whatever it was before.
    /// </summary>
    public void RewardCollectionRecord(int index) => collDic.GetValueOrDefault(index)?.statue = ChapterBoxState.Claimed;

    /// <summary>Moves a state one step on if it stands at the step before; true when it moved.</summary>
    static bool Advance(ref int state, int from, int to)
    {
        if (state != from)
            return false;
        state = to;
        return true;
    }

    public sealed class SkillCollectRecord
    {
        /// <summary>The skill's id.</summary>
        public int index;

        // The ClaimState of the normal and of the red form; a form that is still locked is pending.
        public int skillState;
        public int redSkillState;

        /// <summary>A <see cref="SkillSetState"/>.</summary>
        public int getState;

        public static SkillCollectRecord Read(JsonTree skill) =>
            new()
            {
                index = skill["skillId"].Int,
                skillState = skill["skillState"].Int,
                redSkillState = skill["redSkillState"].Int,
                getState = skill["state"].Int,
            };
    }

    public sealed class CollectionRecord
    {
        public int index;
        public List<int> usedList = [];

        /// <summary>Numbered like a <see cref="ChapterBoxState"/>.</summary>
        public int statue = ChapterBoxState.Locked;
    }
}
