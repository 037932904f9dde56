/*
 * Reports the current menu as null, so callers must accept none.
 */
namespace Ombrel.Game;

public sealed class UIMenuBar : Component
{
    public Enum? GetCurMenuType => null;
}
