namespace Ombrel.Game;

/// <summary>
/// Shows windows that are built from their templates on first use, where <see cref="UIMgr"/> shows those that the
/// scene was built with.
/// </summary>
/// <param name="templates">Finds a built-in template by its path.</param>
public sealed class UIWindowMount(Func<string, Template?> templates) : AbstractUIWindow
{
    const string Folder = "prefab/UI/";

    readonly Dictionary<UIWindowID, NewUIWindow> mWindows = [];
    readonly Dictionary<UIWindowID, string> mWindowsPath = new() { [UIWindowID.Main] = "MainWindow" };

    public void Mount(UIWindowID id, NewUIWindow window)
    {
        if (!mWindows.TryAdd(id, window))
        {
            Debugger.LogError($"{id}is mount");
            return;
        }
        window.Object.SetParent(Object);
        window.Transform.LocalPosition = Vector3.Zero;
        window.Transform.LocalRotation = Quaternion.Identity;
        window.Transform.SetScale(1);
    }

    public void ChangeWindows(UIWindowID id)
    {
        if (!mWindows.ContainsKey(id) && templates(Folder + mWindowsPath[id]) is { } template)
            Mount(id, template.Build().Hidden().Get<NewUIWindow>());
        NewUIWindow.ShowOnly(id, mWindows.Values);
    }
}
