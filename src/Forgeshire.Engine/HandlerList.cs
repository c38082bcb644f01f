namespace Forgeshire.Engine;

/// <summary>The handlers of a signal, called in the order they came. Unlike a delegate it stays cheap with thousands.</summary>
public abstract class HandlerList<THandler> where THandler : Delegate
{
    private readonly List<Subscription> _subscriptions = [];
    private int _raising;

    public int Count { get; private set; }

    /// <summary>Subscribes until the result is disposed. Scene objects use their own <c>Listen</c> instead.</summary>
    public IDisposable Subscribe(THandler handler)
    {
        if (_raising == 0 && _subscriptions.Count > Count * 2)
        {
            _subscriptions.RemoveAll(static subscription => subscription.Handler is null);
        }

        var subscription = new Subscription(this) { Handler = handler };
        _subscriptions.Add(subscription);
        Count++;
        return subscription;
    }

    private protected void Raise<T>(T value, Action<THandler, T> call)
    {
        _raising++;
        try
        {
            // Whoever subscribes meanwhile hears the next one.
            for (int i = 0, count = _subscriptions.Count; i < count; i++)
            {
                if (_subscriptions[i].Handler is { } handler)
                {
                    call(handler, value);
                }
            }
        }
        finally
        {
            _raising--;
        }
    }

    private sealed class Subscription(HandlerList<THandler> list) : IDisposable
    {
        public THandler? Handler { get; set; }

        public void Dispose()
        {
            list.Count -= Handler is null ? 0 : 1;
            Handler = null;
        }
    }
}
