namespace Forgeshire.Engine.Scenes;

/// <summary>A piece of the game's data with a life of its own: enabled before any scene, it lasts as long as the game.</summary>
public abstract class DataAsset
{
    public Context Context
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} has not been enabled.");
        private set;
    }

    public void Enable(Context context)
    {
        Context = context;
        OnEnabled();
    }

    /// <summary>The place to subscribe. Nothing needs undoing: the signals end with the same game.</summary>
    protected virtual void OnEnabled() { }
}
