using Forgeshire.Engine.Audio;
using Forgeshire.Engine.Graphics;
using Forgeshire.Engine.Hosting;
using Forgeshire.Engine.Input;
using Forgeshire.Engine.Localisation;
using Forgeshire.Engine.Physics;
using Forgeshire.Engine.Scenes;
using Forgeshire.Engine.Storage;
using Forgeshire.Engine.Timing;
using Forgeshire.Engine.Views;
using Microsoft.Extensions.Logging;

namespace Forgeshire.Engine;

/// <summary>Everything that exists once per running game: the engine's facilities, and a registry by type for the rest.</summary>
public sealed class Context
{
    private readonly Dictionary<Type, object> _registry = [];

    internal Context(Host host)
    {
        Device = host.Device;
        Log = host.Log;
        Preferences = host.Preferences;
        Audio = host.Audio;
        Random = new RandomSource(host.Seed);
        Scheduler = new Scheduler(this);
        Scenes = new SceneManager(this);
        Input = new InputHub(this);
        Camera = new Camera(Screen);
    }

    public IDevice Device { get; }
    public ILogger Log { get; }
    public IPreferenceStore Preferences { get; }
    public IAudioOutput Audio { get; }
    public RandomSource Random { get; }
    public SceneManager Scenes { get; }
    public InputHub Input { get; }
    public Camera Camera { get; }
    public Screen Screen { get; } = new();
    public FrameClock Time { get; } = new();
    public ColliderGrid Physics { get; } = new();
    public UIEventBus UIEvents { get; } = new();
    public Localiser Texts => field ??= Get<Localiser>();
    public SpriteLibrary Sprites => field ??= Get<SpriteLibrary>();

    internal Scheduler Scheduler { get; }
    internal Renderer Renderer { get; } = new();

    /// <summary>Publishes the game's one <typeparamref name="T"/>, replacing an earlier one.</summary>
    public T Set<T>(T instance) where T : class
    {
        _registry[typeof(T)] = instance;
        return instance;
    }

    /// <summary>The game's one <typeparamref name="T"/>, or null when there is none or it has been destroyed.</summary>
    public T? Find<T>() where T : class =>
        _registry.GetValueOrDefault(typeof(T)) is T found and not SceneObject { IsDestroyed: true } ? found : null;

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This game has no {typeof(T).Name}.");

    /// <summary>The game's one <typeparamref name="T"/>, made on first use: for holders of events and selections.</summary>
    public T Shared<T>() where T : class, new() => Find<T>() ?? Set(new T());

    /// <summary>Logs a failure that ends one hook, routine or handler and nothing else.</summary>
    public void Report(Exception error, object source) => Log.LogError(error, "{Source} failed", source.GetType().Name);
}
