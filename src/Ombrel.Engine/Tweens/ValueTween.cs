/*
 * Writes a blend of a start value, read at the first move, and a given end value to the target.
 */
namespace Ombrel.Engine;

sealed class ValueTween<T>(
    SceneObject? owner,
    T target,
    Func<T, Vector4> read,
    Action<T, Vector4> write,
    Vector4 to,
    float seconds
) : Tween(owner, seconds)
{
    Vector4 from;

    private protected override void Begin() => from = read(target);

    /// <summary>
    /// The blend may pass the end: from 0 to 10, lapsDone 1 and a share of 0.5 write 15.
    /// </summary>
    private protected override void Show(float time, int lapsDone) =>
        write(target, Vector4.Lerp(from, to, lapsDone + ShareAt(time)));

    private protected override void ShowStart() => write(target, from);
}
