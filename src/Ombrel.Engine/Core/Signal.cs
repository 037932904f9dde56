namespace Ombrel.Engine;

/// <summary>
/// An event that stays cheap with thousands of listeners. They are called in the order they were added, each at most
/// once; one added during a raise waits for the next, and one removed during it is not called.
/// </summary>
public abstract class SignalBase<THandler> : ISignal
    where THandler : Delegate
{
    readonly List<THandler?> handlers = [];
    readonly Dictionary<THandler, int> places = [];
    int raising;

    public void Add(THandler handler)
    {
        if (raising == 0 && handlers.Count > 2 * places.Count + 8)
            CloseGaps();
        if (places.TryAdd(handler, handlers.Count))
            handlers.Add(handler);
    }

    public void Remove(THandler handler)
    {
        if (places.Remove(handler, out int place))
            handlers[place] = null;
    }

    void ISignal.Remove(Delegate handler) => Remove((THandler)handler);

    protected void Raise<TArguments>(TArguments arguments, Action<THandler, TArguments> call)
    {
        raising++;
        for (int i = 0, count = handlers.Count; i < count; i++)
        {
            try
            {
                if (handlers[i] is { } handler)
                    call(handler, arguments);
            }
            catch (Exception fault)
            {
                Runtime.Report(fault);
            }
        }
        raising--;
    }

    void CloseGaps()
    {
        handlers.RemoveAll(handler => handler is null);
        for (int i = 0; i < handlers.Count; i++)
            places[handlers[i]!] = i;
    }
}

interface ISignal
{
    void Remove(Delegate handler);
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(0, static (handler, _) => handler());
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (handler, value) => handler(value));
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 a, T2 b) => Raise((a, b), static (handler, all) => handler(all.a, all.b));
}

public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 a, T2 b, T3 c) => Raise((a, b, c), static (handler, all) => handler(all.a, all.b, all.c));
}
