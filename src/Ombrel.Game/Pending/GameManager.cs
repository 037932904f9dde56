/*
 * Keeps the playing flag, false at first, which BossBehavior checks before moving.
 */
namespace Ombrel.Game;

public sealed class GameManager
{
    bool isPlaying;

    public static bool IsPlaying
    {
        get => Registry.Get<GameManager>().isPlaying;
        set => Registry.Get<GameManager>().isPlaying = value;
    }
}
