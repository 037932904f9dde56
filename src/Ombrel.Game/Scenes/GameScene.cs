namespace Ombrel.Game;

/// <summary>The scene that home and the fights share. Objects wake in the order in which they stand here.</summary>
public static class GameScene
{
    public const string Name = "Game";

    public static SceneObject Build() =>
        new(
            Name,
            // What the screens call on from their first moment
            Kit.Make<UIDynamicEffectMgr>(),
            new SceneObject("Controller").With(new WindowNodeControl()).With(new SaveOnLeaving()),
            // The world of the fight
            new SceneObject("Fight").With(new GameInsideData()),
            Player.Build(),
            CameraFollow.Build(),
            new SceneObject("Map").With(new SceneMapControl()),
            new SceneObject("Waves").With(new EnemySpawnerMgr()),
            new SceneObject("Drops").With(new EnemyDropSpawner()),
            new SceneObject("Supplies").With(new SupplyBoxSpawner()),
            // The screens
            Panels.Build(
                Panels.Window(UIWindowID.Main, Kit.Make<MainWindow>()),
                Panels.Window(UIWindowID.Playing, Kit.Canvas(0, Kit.Make<PlayWindow>()))
            )
        );
}
