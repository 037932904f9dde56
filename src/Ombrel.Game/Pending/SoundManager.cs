/*
 * Answers whether vibration is on, which is true at each call.
 */
namespace Ombrel.Game;

public sealed class SoundManager
{
    public static SoundManager Instance => Registry.Get<SoundManager>();

    public bool GetCurVibrateState() => true;
}
