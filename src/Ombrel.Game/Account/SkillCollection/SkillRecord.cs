namespace Ombrel.Game;

/// <summary>A newly unlocked form of a skill, waiting to be announced.</summary>
public sealed class SkillRecord
{
    public const int NormalLevel = 1;
    public const int RedLevel = 6;

    public int id;
    public int level;

    public SkillRecord() { }

    public SkillRecord(int i, int l) => (id, level) = (i, l);
}
