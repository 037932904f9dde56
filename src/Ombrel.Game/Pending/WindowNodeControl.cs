namespace Ombrel.Game;

public sealed class WindowNodeControl : Component
{
    public static WindowNodeControl? Instance => Registry.Find<WindowNodeControl>();

    public void CreateOrder(int payId, Action<string> cb) { }

    public void CheckLevelUpClick() { }
}
