/*
 * Keeps the master volume, 1 at first, in a shared Registry instance.
 */
namespace Ombrel.Game;

public sealed class Audio
{
    public static float MasterVolume
    {
        get => Registry.Get<Audio>().volume;
        set => Registry.Get<Audio>().volume = value;
    }
    float volume = 1;
}
