/*
 * Registers both scenes by name with their build methods, without building either.
 */
namespace Ombrel.Game;

public static class GameScenes
{
    public static void Define()
    {
        Scene.Define(LoadingScene.Name, LoadingScene.Build);
        Scene.Define(GameScene.Name, GameScene.Build);
    }
}
