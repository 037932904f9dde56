namespace Ombrel.Game;

public sealed class EventManager
{
    /// <summary>Tells the home's top bar whether to show stamina, pet pieces and talent points.</summary>
    public readonly Signal<bool, bool, bool> OnTopShowRefreshEvent = new();

    public static EventManager Instance => Registry.Get<EventManager>();
}
