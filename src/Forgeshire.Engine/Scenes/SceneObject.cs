using Forgeshire.Engine.Timing;

namespace Forgeshire.Engine.Scenes;

/// <summary>
/// A node of a scene. Its hooks run in the order created, enabled, first frame, every frame, disabled, destroyed;
/// it has a <see cref="Context"/> from <see cref="OnCreated"/> on.
/// </summary>
public abstract partial class SceneObject
{
    private List<IDisposable>? _whileAlive;
    private List<IDisposable>? _whileEnabled;

    public Context Context => _context ?? throw new InvalidOperationException($"{GetType().Name} is not in a scene yet.");

    /// <summary>Runs when the scene is built or the object is added to it, also under an inactive parent.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnPaused() { }

    protected virtual void OnResumed() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Runs a script up to its first wait now, and the rest in later frames. The object must be enabled.</summary>
    public Routine Start(IEnumerator<Wait> script)
    {
        var routine = Context.Scheduler.Add(new Routine(this, script));
        Context.Scheduler.Advance(routine);
        return routine;
    }

    /// <summary>Calls <paramref name="action"/> after some game time, unless the object is disabled first.</summary>
    public Routine After(double seconds, Action action)
    {
        return Start(Script());

        IEnumerator<Wait> Script()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Calls <paramref name="apply"/> every frame with a value that goes from 0 to 1.</summary>
    public Tween Animate(double seconds, Ease ease, Action<float> apply) =>
        Context.Scheduler.Add(new Tween(this, seconds, ease, apply));

    /// <summary>Subscribes until this object is destroyed.</summary>
    protected void Listen<THandler>(HandlerList<THandler> signal, THandler handler) where THandler : Delegate =>
        (_whileAlive ??= []).Add(signal.Subscribe(handler));

    /// <summary>Subscribes until this object is disabled; call it from <see cref="OnEnabled"/>.</summary>
    protected void ListenWhileEnabled<THandler>(HandlerList<THandler> signal, THandler handler) where THandler : Delegate =>
        (_whileEnabled ??= []).Add(signal.Subscribe(handler));

    /// <summary>Outlasts scene loads as the game's one <typeparamref name="T"/>; a latecomer destroys itself.</summary>
    protected bool KeepAsTheOnly<T>() where T : SceneObject
    {
        if (Context.Find<T>() is not null)
        {
            DestroyObject();
            return false;
        }

        Context.Set((T)this);
        IsKeptAlive = true;
        return true;
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Paused: OnPaused(); break;
                case Hook.Resumed: OnResumed(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception error)
        {
            Context.Report(error, this);
        }
    }

    private static void Unsubscribe(List<IDisposable>? subscriptions)
    {
        subscriptions?.ForEach(static subscription => subscription.Dispose());
        subscriptions?.Clear();
    }
}
