/*
 * Answers currency queries through a shared instance, with 0 for any type.
 */
namespace Ombrel.Game;

public sealed class CurrencyMgr
{
    public static CurrencyMgr Instance => Registry.Get<CurrencyMgr>();

    public int GetCurrencyByType(Enums.CurrencyType type) => 0;
}
