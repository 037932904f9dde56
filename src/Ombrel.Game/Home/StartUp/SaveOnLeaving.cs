namespace Ombrel.Game;

/// <summary>Writes the local state whenever the player may be gone: at a pause, a change of focus and the end.</summary>
public sealed class SaveOnLeaving : Component
{
    protected override void OnEnable()
    {
        Listen(App.PauseChanged, Save);
        Listen(App.FocusChanged, Save);
        Listen(App.Quitting, AppData.Instance.OnQuitSave);
    }

    static void Save(bool _) => AppData.Instance.OnQuitSave();
}
