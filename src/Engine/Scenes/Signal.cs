namespace Engine.Scenes;

/// <summary>
/// An event that may outlive its listeners: one whose component is destroyed drops out by itself. Raising calls the
/// listeners of that moment, in the order in which they were added.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    private (Component? Owner, THandler Handler)[] listeners = [];
    private int run = StaticState.Run;

    public int Count => Listeners.Length;

    private protected (Component? Owner, THandler Handler)[] Listeners
    {
        get
        {
            if (run != StaticState.Run) Clear();
            if (Array.Exists(listeners, static listener => IsGone(listener.Owner)))
            {
                listeners = Array.FindAll(listeners, static listener => !IsGone(listener.Owner));
            }

            return listeners;
        }
    }

    /// <summary>A method of a component listens for as long as that component lives.</summary>
    public void Add(THandler handler) => Add(handler.Target as Component, handler);

    /// <summary>For a lambda, or a method of a plain object, that should go when <paramref name="owner"/> does.</summary>
    public void Add(Component? owner, THandler handler) => listeners = [.. Listeners, (owner, handler)];

    public void Remove(THandler handler)
    {
        var index = Array.FindLastIndex(Listeners, listener => listener.Handler.Equals(handler));
        if (index >= 0) listeners = [.. listeners.AsSpan(0, index), .. listeners.AsSpan(index + 1)];
    }

    public void Clear() => (listeners, run) = ([], StaticState.Run);

    private static bool IsGone(Component? owner) => owner is { IsDestroyed: true };
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var (_, handler) in Listeners) handler();
    }
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var (_, handler) in Listeners) handler(value);
    }
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var (_, handler) in Listeners) handler(first, second);
    }
}
