namespace Forgeshire.Game.World.Effects;

/// <summary>Reuses scene objects: one is free while it is inactive, and another is made only when none is.</summary>
public abstract class Pool<T>(params Func<T>[] templates) : DataAsset where T : SceneObject
{
    private readonly List<T> _poolObjects = [];

    /// <summary>Every object made so far, in use or not.</summary>
    protected IReadOnlyList<T> Objects => _poolObjects;

    /// <summary>The template of the very first object, where that must not be left to chance.</summary>
    public Func<T>? First { get; init; }

    /// <summary>How many objects it has made and keeps.</summary>
    public int Count => _poolObjects.Count;

    /// <summary>A free object, still inactive: activate it before asking for another.</summary>
    public T Next() =>
        _poolObjects.Find(static pooled => pooled is { Active: false, IsDestroyed: false })
        ?? GetSpecific(First is not null && _poolObjects.Count == 0 ? First : Context.Random.Pick(templates));

    public T GetSpecific(Func<T> template)
    {
        var made = template();
        made.Active = false;
        _poolObjects.Add(made);

        // A widget joins the scene when its user gives it a parent.
        return made is WorldObject ? Context.Scenes.Spawn(made) : made;
    }

    protected override void OnEnabled() =>
        Context.Scenes.SceneLoaded.Subscribe(_ => _poolObjects.RemoveAll(static pooled => pooled.IsDestroyed));
}
