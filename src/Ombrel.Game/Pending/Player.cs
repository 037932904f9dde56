/*
 * Represents the player in the scene and carries state that others read, such as the level and the
 * death flag. OnWake publishes the component in Registry and Instance requires it there, so use
 * Instance after the player has woken.
 */
namespace Ombrel.Game;

public sealed class Player : Component
{
    /// <summary>
    /// A struct in a public field: change it through m_Struct itself, as a local copy would not
    /// alter the player.
    /// </summary>
    public PlayerStruct m_Struct;

    public static Player Instance => Registry.Require<Player>();

    public bool isDie;
    public int curLevel = 1;

    public void InitData() { }

    public void ParseInsideData(GameInsideData.PlayerInsideData data) { }

    public void RecordInsideData(GameInsideData.PlayerInsideData data) { }

    public void PlayerClear() { }

    public void CrossAnimation(Enums.AnimationClipType type) { }

    public void StartRecoveryHpByIdle() { }

    public void EndRecoveryHpByIdle() { }

    public void IsLevelUp(Action<int> cb) { }

    public float GetCDTime(string name) => 0;

    public void CreatePetSkillEffect() { }

    public bool IsNormalRevive() => false;

    public void NormalRevive(int hpPercent) { }

    public void Die() { }

    public int GetBountyHunter_Gold(int kills) => 0;

    public int GetBountyHunter_Exp(int kills) => 0;

    protected override void OnWake() => Registry.Publish(this);
}

public struct PlayerStruct
{
    public float normalSpeed,
        hpUp_PetSkill,
        powerUp_PetSkillUp;
    public float speedDown_AloneSlown;

    /// <summary>
    /// The slowdown is a factor: 0.5 with a normalSpeed of 4 gives 2. Both start at 0, so the speed
    /// is 0 until both are set.
    /// </summary>
    public readonly float GetMoveSpeed() => speedDown_AloneSlown * normalSpeed;
}
