namespace Forgeshire.Game.Model.Persistence;

/// <summary>A data asset whose properties marked <see cref="SaveAttribute"/> survive a restart.</summary>
public abstract class SaveableAsset : DataAsset
{
    /// <summary>Begins the name of each of the asset's records, so no two assets may share it.</summary>
    public required string SaveName { get; init; }

    private SavedProperties Saved => field ??= new SavedProperties(this, SaveName);

    protected override void OnEnabled()
    {
        var events = Context.Shared<SaveEvents>();
        events.OnPreLoad.Subscribe(StartupSetup);
        events.OnSaveLoaded.Subscribe(OnSaveLoaded);
        events.OnSaveRestored.Subscribe(SaveRestored);
        events.OnPrepareToSave.Subscribe(OnPrepareToSave);
    }

    /// <summary>Sets every saved property to the default of its type; an override then puts its own defaults in place.</summary>
    protected virtual void StartupSetup() => Saved.Reset();

    /// <summary>This asset has taken its records; later assets have not yet.</summary>
    protected virtual void SaveLoaded() { }

    /// <summary>Half a second after the load.</summary>
    protected virtual void SaveRestored() { }

    protected virtual void OnPrepareToSave(List<SaveStruct> records) => Saved.AppendTo(records);

    internal IEnumerable<string> RecordNames => Saved.Names;

    internal IEnumerable<string> Unfit(IReadOnlyList<SaveStruct> records) => Saved.Unfit(records);

    private void OnSaveLoaded(List<SaveStruct> records)
    {
        Saved.Apply(records);
        SaveLoaded();
    }
}
