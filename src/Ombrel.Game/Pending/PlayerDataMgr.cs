/*
 * Stores the role, its level and experience, and the current chapter in one shared instance;
 * power, HP and talent queries return 0.
 */
namespace Ombrel.Game;

public sealed class PlayerDataMgr
{
    public static PlayerDataMgr Instance => Registry.Get<PlayerDataMgr>();

    public int roleId;
    public int curRoleLevel;
    public int curRoleExp;
    public int curChapterId;

    public int GetPlayerPower() => 0;

    public int GetPlayerHp() => 0;

    public int GetTotalTalentNumber() => 0;

    public int GetHeighTalentNumber() => 0;
}
