namespace Ombrel.Engine;

/// <summary>The objects of the run, and the loading of one named scene in place of another.</summary>
public static class Scene
{
    /// <summary>The name of the scene that is loaded; empty before the first.</summary>
    public static string Name => Registry.Get<State>().Name;

    /// <summary>The parent of all top-level objects, persistent ones included.</summary>
    public static SceneObject Root => Registry.Get<State>().Root;

    /// <summary>Says what a scene contains. Its objects wake in the order of the tree.</summary>
    public static void Define(string name, Func<SceneObject> build) => Registry.Get<State>().Recipes[name] = build;

    /// <summary>Replaces the scene between two frames, a little later. A newer load cancels an older one.</summary>
    public static SceneLoad Load(string name) => Registry.Get<State>().Pending = new SceneLoad(name);

    /// <summary>Replaces the scene at once.</summary>
    public static void LoadNow(string name)
    {
        var state = Registry.Get<State>();
        foreach (var old in state.Root.Children.Where(top => !top.Persistent).Reverse())
            old.Destroy();
        state.Name = name;
        state.Recipes[name]().SetParent(null);
    }

    sealed class State
    {
        public readonly SceneObject Root = SceneObject.NewSceneRoot();
        public readonly Dictionary<string, Func<SceneObject>> Recipes = [];
        public string Name = "";
        public SceneLoad? Pending;

        public State() => Runtime.Current.At(Phase.BetweenFrames).Add(AdvanceLoad);

        void AdvanceLoad()
        {
            if (Pending is not { } load)
                return;
            if (load.Progress < SceneLoad.Ready)
                load.Progress = SceneLoad.Ready;
            else if (!load.IsHeld)
            {
                Pending = null;
                load.Progress = 1;
                LoadNow(load.Name);
            }
        }
    }
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name)
{
    /// <summary>The progress at which a held load waits.</summary>
    public const float Ready = 0.9f;

    public string Name { get; } = name;

    public float Progress { get; internal set; }

    /// <summary>While set, the old scene stays, for instance until its progress bar has filled.</summary>
    public bool IsHeld { get; set; }

    public bool IsDone => Progress >= 1;
}
