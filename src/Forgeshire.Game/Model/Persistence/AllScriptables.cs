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

    protected override void OnEnabled()
    {
        Context.Set(this);
        foreach (var asset in assets)
        {
            asset.Enable(Context);
        }
    }
}
