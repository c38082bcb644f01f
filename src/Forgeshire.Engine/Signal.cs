namespace Forgeshire.Engine;

/// <summary>An event without an argument.</summary>
public sealed class Signal : HandlerList<Action>
{
    public void Raise() => Raise(0, static (handler, _) => handler());
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T> : HandlerList<Action<T>>
{
    public void Raise(T value) => Raise(value, static (handler, argument) => handler(argument));
}
