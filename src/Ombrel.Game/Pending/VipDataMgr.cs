/*
 * Keeps the current VIP level, 0 at first, in a shared instance.
 */
namespace Ombrel.Game;

public sealed class VipDataMgr
{
    public static VipDataMgr instance => Registry.Get<VipDataMgr>();
    public int currentLevel;
}
