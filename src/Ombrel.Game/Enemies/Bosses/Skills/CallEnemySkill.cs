/*
 * Places callNumber doors in the arena and gives each the boss, the enemy's id and the wait; the
 * doors then do the spawning themselves.
 */
namespace Ombrel.Game;

/// <summary>Opens doors around the arena, and an enemy steps out of each.</summary>
public sealed class CallEnemySkill() : BossSkillComponent(Enums.BossSkillType.CallEnemy)
{
    public int callNumber = 5;
    public int callEnemyId = 1;
    public float callWaitingTime = 1.5f;

    public override void OnStartSkill()
    {
        for (int i = 0; i < callNumber; i++)
        {
            var door = PoolManager.Instance.Place(BossCallDoor.callDoorPrefab, m_Boss.Arena.Anywhere(Margin));
            door.Get<BossCallDoor>().InitData(m_Enemy, callEnemyId, callWaitingTime);
        }
        Gesture("Cast", 0.7f);
        Sound("boss-summon");
        // The skill lasts as long as the doors' wait, so the boss is free again about when they
        // open.
        Delay.DelayInvoke(this, OnEndSkill, callWaitingTime, true);
    }
}
