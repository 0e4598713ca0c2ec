namespace Quorvel.Engine;

/// <summary>
/// An event with two kinds of listener: those bound by a layout, which stay, and those added by code, which
/// <see cref="RemoveAll"/> drops. It is raised over a snapshot, and one listener's failure spares the rest.
/// </summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    private TListener[] bound = [];
    private TListener[] added = [];

    public bool HasListeners => bound.Length + added.Length > 0;

    public void Bind(TListener listener) => bound = [.. bound, listener];

    public void Add(TListener listener) => added = [.. added, listener];

    public void Remove(TListener listener) => added = Array.FindAll(added, other => !other.Equals(listener));

    public void RemoveAll() => added = [];

    private protected void Raise<TArgs>(TArgs args, Action<(TListener Listener, TArgs Args)> call)
    {
        var (first, second) = (bound, added);
        foreach (var listener in first)
            Guard.Run((listener, args), call);
        foreach (var listener in second)
            Guard.Run((listener, args), call);
    }
}

/// <inheritdoc/>
public class Signal : SignalBase<Action>
{
    public void Raise() => Raise(0, static call => call.Listener());
}

/// <inheritdoc/>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static call => call.Listener(call.Args));
}

/// <inheritdoc/>
public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 a, T2 b) => Raise((a, b), static call => call.Listener(call.Args.a, call.Args.b));
}

/// <inheritdoc/>
public class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 a, T2 b, T3 c) =>
        Raise((a, b, c), static call => call.Listener(call.Args.a, call.Args.b, call.Args.c));
}
