namespace Ombrel.Game;

public static class GameScenes
{
    public static void Define()
    {
        Scene.Define("Loading", () => new SceneObject("Loading"));
        Scene.Define(GameScene.Name, GameScene.Build);
    }
}
