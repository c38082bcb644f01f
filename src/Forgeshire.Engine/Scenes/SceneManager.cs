namespace Forgeshire.Engine.Scenes;

/// <summary>Loads scenes by number and runs the hooks of their objects.</summary>
public sealed class SceneManager
{
    private readonly Context _context;
    private readonly Dictionary<int, Func<IEnumerable<SceneObject>>> _builders = [];
    private readonly Queue<(int Scene, bool Additive)> _requests = [];
    private readonly List<int> _loaded = [];
    private readonly List<SceneObject> _roots = [];
    private readonly List<SceneObject> _enabled = [];
    private readonly Queue<SceneObject> _destroyed = [];

    internal SceneManager(Context context) => _context = context;

    /// <summary>Raised with a scene's number once its objects are created and enabled.</summary>
    public Signal<int> SceneLoaded { get; } = new();

    /// <summary>Raised at the very end of a frame, when nothing will change any more.</summary>
    public Signal LayoutDue { get; } = new();

    public IReadOnlyList<int> Loaded => _loaded;

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Says how to build a scene. Each root is created and enabled before the next is asked for.</summary>
    public void Register(int scene, Func<IEnumerable<SceneObject>> build) => _builders[scene] = build;

    /// <summary>Replaces everything that isn't kept alive with a scene, before the next frame's hooks.</summary>
    public void Load(int scene) => _requests.Enqueue((scene, false));

    /// <summary>Adds a scene to those loaded, before the next frame's hooks.</summary>
    public void LoadAdditive(int scene) => _requests.Enqueue((scene, true));

    /// <summary>Puts an object into the loaded scenes, where it lives until they are replaced.</summary>
    public T Spawn<T>(T root) where T : SceneObject
    {
        _roots.Add(root);
        root.Create(_context);
        root.UpdateEnabled();
        return root;
    }

    /// <summary>Searches the loaded scenes, enabled or not. Too slow for every frame.</summary>
    public IEnumerable<T> FindAll<T>() where T : SceneObject =>
        _roots.SelectMany(root => root.Descendants<SceneObject>().Prepend(root)).OfType<T>().Where(found => !found.IsDestroyed);

    internal void List(SceneObject enabled)
    {
        if (!enabled.IsListed)
        {
            enabled.IsListed = true;
            _enabled.Add(enabled);
        }
    }

    internal void RemoveLater(SceneObject destroyed) => _destroyed.Enqueue(destroyed);

    internal void LoadRequested()
    {
        while (_requests.TryDequeue(out var request))
        {
            if (!request.Additive)
            {
                _roots.FindAll(static root => !root.IsKeptAlive).ForEach(static root => root.DestroyObject());
                RemoveDestroyed();
                _loaded.Clear();
            }

            _loaded.Add(request.Scene);
            foreach (var root in _builders[request.Scene]())
            {
                Spawn(root);
            }

            SceneLoaded.Raise(request.Scene);
        }
    }

    internal void RunFrameHooks()
    {
        for (int i = 0; i < _enabled.Count; i++)
        {
            if (_enabled[i] is { HasStarted: false, IsEnabled: true, IsDestroyed: false } starting)
            {
                starting.HasStarted = true;
                starting.Run(Hook.FirstFrame);
            }
        }

        Broadcast(Hook.Frame);
        _enabled.RemoveAll(static listed => !(listed.IsListed = listed.IsEnabled));
    }

    internal void Broadcast(Hook hook)
    {
        for (int i = 0, count = _enabled.Count; i < count; i++)
        {
            if (_enabled[i] is { HasStarted: true, IsEnabled: true, IsDestroyed: false } running)
            {
                running.Run(hook);
            }
        }
    }

    internal void RemoveDestroyed()
    {
        if (_destroyed.Count == 0)
        {
            return;
        }

        while (_destroyed.TryDequeue(out var destroyed))
        {
            destroyed.Remove();
        }

        _roots.RemoveAll(static root => root.IsDestroyed);
    }

    internal void RunLayout()
    {
        try
        {
            LayoutDue.Raise();
        }
        catch (Exception error)
        {
            _context.Report(error, this);
        }
    }
}
