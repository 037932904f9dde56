namespace Ombrel.Game;

public sealed class NewUIWindow(UIWindowID id) : AbstractUIWindow
{
    public readonly UIWindowID window = id;
}
