namespace Ombrel.Game;

/// <summary>The scene in which the game starts and the player signs in.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    public static SceneObject Build() =>
        new(Name, Kit.Canvas(0, Kit.Make<LoadingPanel>()).With(new SaveOnLeaving()).With(new Headers()));
}
