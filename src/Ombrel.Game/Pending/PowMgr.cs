/*
 * Keeps curPow, 0 at first, in an instance shared through Registry.
 */
namespace Ombrel.Game;

public sealed class PowMgr
{
    public static PowMgr Instance => Registry.Get<PowMgr>();

    public int curPow;
}
