namespace Forgeshire.Game.Model.Persistence;

/// <summary>Every data asset of the game, in the order in which they are enabled, loaded and saved.</summary>
public sealed class AllScriptables(IReadOnlyList<DataAsset> assets) : DataAsset
{
    public IReadOnlyList<DataAsset> Assets => assets;

    [KeptUncalled("how many assets the save walks")]
    public int Count => assets.Count;

    /// <summary>Whether every asset can take its records from this list. Nothing is applied.</summary>
    public bool WouldLoad(IReadOnlyList<SaveStruct> records) => FirstUnfit(records) is null;

    /// <summary>The name of the first record that its asset can't take.</summary>
    internal string? FirstUnfit(IReadOnlyList<SaveStruct> records) =>
        assets.OfType<SaveableAsset>().SelectMany(asset => asset.Unfit(records)).FirstOrDefault();

    /// <summary>
    /// The name of a record that no asset owns, in a list that lacks one an asset expects: the mark of a name that has changed
    /// on the disk. A save of another version of the game has only one of the two, when it has added or removed something.
    /// </summary>
    internal string? FirstStranger(IReadOnlyList<SaveStruct> records)
    {
        HashSet<string> expected = [.. assets.OfType<SaveableAsset>().SelectMany(asset => asset.RecordNames)];
        HashSet<string> present = [.. records.Select(record => record.Name)];
        return expected.IsSubsetOf(present)
            ? null
            : records.Select(record => record.Name).FirstOrDefault(name => !expected.Contains(name));
    }

    /// <summary>How many buildings the records place for kinds that this version of the game no longer has.</summary>
    internal int BuildingsOfNoKind(IReadOnlyList<SaveStruct> records)
    {
        HashSet<string> owned = [.. assets.OfType<SaveableAsset>().SelectMany(asset => asset.RecordNames)];
        return records
            .Where(record => record.Name.EndsWith($"_{nameof(BuildingSO.BuildingsTilePositions)}", StringComparison.Ordinal))
            .Where(record => !owned.Contains(record.Name))
            .Sum(record => (record.Data as List<Vector3IntSerialized>)?.Count ?? 0);
    }

    protected override void OnEnabled()
    {
        Context.Set(this);
        foreach (var asset in assets)
        {
            asset.Enable(Context);
        }
    }
}
