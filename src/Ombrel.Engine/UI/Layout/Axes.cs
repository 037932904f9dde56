/*
 * Flags, so that one value can name either axis or both.
 */
namespace Ombrel.Engine;

[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}
