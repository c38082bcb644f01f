namespace Forgeshire.Engine.Scenes;

// The tree of objects, and how being created, enabled and destroyed runs down it.
public abstract partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private Context? _context;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The object's own switch; it is enabled when this and all its ancestors' are on.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.OnChildrenChanged();
                UpdateEnabled();
            }
        }
    } = true;

    public bool IsCreated => _context is not null;
    public bool IsEnabled { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal bool IsKeptAlive { get; private set; }
    internal bool IsListed { get; set; }
    internal bool HasStarted { get; set; }
    internal int TimesDisabled { get; private set; }

    /// <summary>Adds a child, taking it from its old parent if it has one.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        child.Detach();
        child.Parent = this;
        _children.Add(child);
        OnChildrenChanged();
        if (_context is not null)
        {
            child.Create(_context);
            child.UpdateEnabled();
        }

        return child;
    }

    /// <summary>Counts the object and its children as gone from now on; they leave the scene at the end of the frame.</summary>
    public void DestroyObject()
    {
        if (!IsDestroyed)
        {
            MarkDestroyed();
            Context.Scenes.RemoveLater(this);
        }
    }

    /// <summary>Everything of a type below this object, depth first, whether enabled or not.</summary>
    public IEnumerable<T> Descendants<T>() where T : class
    {
        List<T> found = [];
        Search(this);
        return found;

        void Search(SceneObject parent)
        {
            foreach (var child in parent._children)
            {
                if (child is T match)
                {
                    found.Add(match);
                }

                Search(child);
            }
        }
    }

    /// <summary>A child came, went, or was switched on or off.</summary>
    private protected virtual void OnChildrenChanged() { }

    /// <summary>For the engine's own bookkeeping, so that subclasses needn't call their base's hooks.</summary>
    private protected virtual void OnEnabledChanged() { }

    /// <summary>Likewise, just before <see cref="OnCreated"/>.</summary>
    private protected virtual void OnEnteredScene() { }

    internal void Create(Context context)
    {
        if (_context is not null)
        {
            return;
        }

        _context = context;
        OnEnteredScene();
        Run(Hook.Created);
        for (int i = 0; i < _children.Count && !IsDestroyed; i++)
        {
            _children[i].Create(context);
        }
    }

    internal void UpdateEnabled()
    {
        bool enabled = Active && IsCreated && !IsDestroyed && Parent is null or { IsEnabled: true };
        if (enabled == IsEnabled)
        {
            return;
        }

        IsEnabled = enabled;
        OnEnabledChanged();
        if (enabled)
        {
            Context.Scenes.List(this);
            Run(Hook.Enabled);
        }
        else
        {
            TimesDisabled++;
            Unsubscribe(_whileEnabled);
            Run(Hook.Disabled);
        }

        for (int i = 0; i < _children.Count; i++)
        {
            _children[i].UpdateEnabled();
        }
    }

    internal void Remove()
    {
        UpdateEnabled();
        Detach();
        Finish();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        Unsubscribe(_whileEnabled);
        Unsubscribe(_whileAlive);
        _children.ForEach(static child => child.MarkDestroyed());
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void Finish()
    {
        if (IsCreated)
        {
            Unsubscribe(_whileAlive);
            Run(Hook.Destroyed);
        }

        _children.ForEach(static child => child.Finish());
    }
}
