/*
 * Numbers the stages, enemies, pickups, story moments and boss actions of a fight. The enums are
 * nested in the partial class Enums, so other code reaches them as Enums.StageType or through a
 * static using. Explicit values let members be moved or inserted without shifting the rest.
 */
namespace Ombrel.Data;

public static partial class Enums
{
    /// <summary>
    /// StageTypes.IsChallenge tests the range 1 to 3, so the three numbered challenges must stay
    /// contiguous; 101 and 201 lie outside it.
    /// </summary>
    public enum StageType
    {
        Normal = 0,
        Challenge_One = 1,
        Challenge_Two = 2,
        Challenge_Three = 3,
        DailyChallenge = 101,
        BoxStage = 201,
    }

    /// <summary>
    /// Not castable from StageType: Challenge_One is 1 there, which is DailyChallenge here, and
    /// StageType.DailyChallenge is 101.
    /// </summary>
    public enum LevelPanelType
    {
        Normal = 0,
        DailyChallenge = 1,
        BoxStage = 2,
    }

    public enum EnemyType
    {
        Normal = 100,
        Punch = 101,
        Special = 200,
        Boss = 300,
    }

    /// <summary>Pickups of a fight.</summary>
    public enum PropType
    {
        Magent = 0,
        Bomb = 1,
        TreasureBox = 2,
        Chicken = 3,
        Gold = 4,
        Sprint = 5,
        IceBlock = 6,
        Flames = 7,
        Meteorite = 8,
    }

    /// <summary>The moments of a fight at which story lines play.</summary>
    public enum StoryType
    {
        GameStart = 1,
        FirstSkillSelect = 2,
        LastBoss_Enter = 3,
        LastBoss_Die = 4,
    }

    public enum BossBehaviorType
    {
        Idle = 0,
        Waiting = 1,
        Skill = 2,
        Coming = 3,
        Dizness = 4,
    }

    public enum BossSkillType
    {
        None = 0,
        Chase = 1,
        Sprint = 2,
        Shoot_Locking = 3,
        Shoot_360 = 4,
        Shoot_Point = 5,
        Shoot_MorePoint = 6,
        ShortAttack = 7,
        LightWave = 8,
        CallEnemy = 9,
        Shoot_AllRound = 10,
        ShieldRecovery = 11,
        Vortex = 12,
    }

    public enum PlayerMaterialType
    {
        Normal = 0,
        Lighting = 1,
        Invincible = 2,
    }

    public enum AnimationClipType
    {
        Idle = 0,
        Walk = 1,
    }
}
