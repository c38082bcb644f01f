/*
 * Makes one Language for each entry of languages.json, with its percent format and the terms of
 * the files in its texts folder merged into one dictionary.
 */
using System.Globalization;
using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Game.Content.Presentation;

/// <summary>Reads languages.json and each language's folder under texts/.</summary>
public static class LanguageReader
{
    public static List<Language> Read(DataReader data) => data.Read("languages.json", root =>
    {
        root.Require(root.Items.Count > 0, "list at least one language");
        return root.List(node => new Language(
            node["name"].Text(),
            node["code"].Text(),
            Numbers(node["spaceBeforePercent"].Flag()),
            Texts(data, node["code"].Text())));
    });

    /// <summary>
    /// Pattern 1 puts the symbol right after the number, so a language that wants a space gets it
    /// inside the symbol, as a no-break space that keeps the two on one line.
    /// </summary>
    private static NumberFormatInfo Numbers(bool spaceBeforePercent) => NumberFormatInfo.ReadOnly(new NumberFormatInfo
    {
        PercentPositivePattern = 1,
        PercentNegativePattern = 1,
        PercentGroupSeparator = "",
        PercentSymbol = spaceBeforePercent ? "\u00A0%" : "%",
    });

    private static Dictionary<string, string> Texts(DataReader data, string code)
    {
        Dictionary<string, string> texts = [];
        foreach (string file in data.Files.List($"texts/{code}"))
        {
            foreach (var (key, node) in data.Read(file, root => root.Fields))
            {
                // The first file to write a key keeps it; the problem is noted at the later one.
                node.Require(texts.TryAdd(key, node.Text()), "remove this term here: another file of the language has it");
            }
        }

        return texts;
    }
}
