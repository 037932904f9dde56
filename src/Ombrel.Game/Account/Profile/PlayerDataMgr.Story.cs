namespace Ombrel.Game;

partial class PlayerDataMgr
{
    /// <summary>The furthest story seen.</summary>
    public int maxStoryId;

    /// <summary>Raised by the story tip with true when a story starts and false when it ends.</summary>
    public readonly Signal<Enums.StoryType, bool> OnStoryStartOrEndAction = new();

    /// <summary>Raised by the camera to switch the joystick off and on around its moves to a boss.</summary>
    public readonly Signal<bool> OnControlJoyStickAction = new();

    public void LoadingStoryData(int storyId) => maxStoryId = storyId;

    /// <summary>Records a story as seen, which unlocks the skill that it introduces.</summary>
    public void AddStoryId(int index)
    {
        if (index < maxStoryId)
            return;
        maxStoryId = index;
        if (Tables._skillCollectConfig.GetSkillId(index) is not 0 and var skillId)
            LockedSkillCollectRecord(skillId, SkillRecord.NormalLevel);
    }

    /// <summary>The story has been seen.</summary>
    public bool CheckStoryId(int index) => maxStoryId >= index;
}
