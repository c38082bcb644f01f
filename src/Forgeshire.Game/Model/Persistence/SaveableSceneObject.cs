/*
 * Carries a scene object's marked properties through the save events: a load raises OnPreLoad to
 * reset them, then OnSaveLoaded to fill them from the records, and OnPrepareToSave later gathers
 * them.
 */
namespace Forgeshire.Game.Model.Persistence;

/// <summary>The scene-object twin of <see cref="SaveableAsset"/>. It must come before the save manager in its scene.</summary>
public abstract class SaveableSceneObject : SceneObject
{
    public required string SaveName { get; init; }

    /// <summary>
    /// Built on first use, because SaveName is set only after the constructor has run.
    /// </summary>
    private SavedProperties Saved => field ??= new SavedProperties(this, SaveName);

    protected override void OnEnabled()
    {
        var events = Context.Shared<SaveEvents>();
        ListenWhileEnabled(events.OnPreLoad, StartupSetup);
        ListenWhileEnabled(events.OnSaveLoaded, OnSaveLoaded);
        ListenWhileEnabled(events.OnPrepareToSave, OnPrepareToSave);
    }

    protected virtual void StartupSetup() => Saved.Reset();

    protected virtual void SaveLoaded() { }

    protected virtual void OnPrepareToSave(List<SaveStruct> records) => Saved.AppendTo(records);

    private void OnSaveLoaded(List<SaveStruct> records)
    {
        // Values go in first, so an override of SaveLoaded can read them.
        Saved.Apply(records);
        SaveLoaded();
    }
}
