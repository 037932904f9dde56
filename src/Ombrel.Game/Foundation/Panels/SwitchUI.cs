namespace Ombrel.Game;

/// <summary>The two faces of an on/off switch.</summary>
public sealed class SwitchUI(SceneObject openGo, SceneObject closeGo) : Component
{
    public bool isOpen = true;

    /// <summary>Shows a face without changing <see cref="isOpen"/>.</summary>
    public void InitData(bool isFlag)
    {
        openGo.Active = isFlag;
        closeGo.Active = !isFlag;
    }

    public void OnHandleClick(Action? cb)
    {
        InitData(isOpen = !isOpen);
        cb?.Invoke();
    }
}
