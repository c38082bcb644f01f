using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Game.Content.Rules;

/// <summary>What the game relies on across its data files. These rules run at every start, so they are cheap.</summary>
public static class DataRules
{
    /// <summary>Returns the entries without a fault, by their save names, for later rules to look at.</summary>
    public static IReadOnlyDictionary<string, DataNode> Check(DataReader data, GameContent content)
    {
        var entries = CheckSaveNames(data, content);
        CheckTerms(data, content.Languages);
        ProductionRules.Check(content, entries);
        RewardRules.Check(data["economy.json"]);
        MapRules.Check(data.Problems, content, entries, isLegendSound: data["map/legend.json"].IsSound);
        return entries;
    }

    private static void CheckTerms(DataReader data, IReadOnlyList<Language> languages)
    {
        if (languages is not [var source, ..])
        {
            return;
        }

        foreach (var (term, node) in data.Terms)
        {
            if (!source.Texts.ContainsKey(term.Key))
            {
                node.Problem($"add \"{term}\" to data/texts/{source.Code}, or correct it");
            }
        }
    }

    /// <summary>Returns the entries by their save names, without those whose faults would only show again.</summary>
    private static Dictionary<string, DataNode> CheckSaveNames(DataReader data, GameContent content)
    {
        var saved = content.Assets.OfType<SaveableAsset>().CountBy(asset => asset.SaveName).ToDictionary();
        Dictionary<string, DataNode> entries = [];
        foreach (var entry in data.Entries)
        {
            var node = entry["saveName"];
            string name = node.Text();
            node.Require(name != "", "write a name: saves know the entry by it");
            node.Require(
                entries.TryAdd(name, entry) && saved.GetValueOrDefault(name) <= 1,
                $"choose another save name: something else is saved as \"{name}\"");
        }

        return entries.Where(entry => entry.Value.IsSound).ToDictionary();
    }
}
