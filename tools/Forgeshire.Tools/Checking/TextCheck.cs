/*
 * Compares the texts with their use and with each other. CheckUse first matches the keys of the
 * first language against the terms and literals in the data and the code, in both directions. Run
 * then goes through every language, the first included, for broken patterns, differing markup, and
 * surplus or missing keys. A problem is put on the text's own node where there is one, and
 * otherwise under the language's folder.
 */
using System.Text;
using System.Text.RegularExpressions;
using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Tools.Checking;

/// <summary>The first language has a text for every term in use and for no other, and each translation matches it.</summary>
internal static partial class TextCheck
{
    /// <summary>
    /// Finds numbered placeholders such as {0:N0}, and opening or closing tags of these five names.
    /// Another tag, such as &lt;b&gt;, is not compared between languages.
    /// </summary>
    [GeneratedRegex(@"\{\d[^}]*\}|</?(color|size|style|link|sprite)\b[^>]*>")]
    private static partial Regex Markup { get; }

    public static void Run(DataReader data, IReadOnlyList<Language> languages, GameCode code)
    {
        if (languages is not [var source, ..])
        {
            return;
        }

        CheckUse(data, source, code);
        foreach (var language in languages)
        {
            foreach (var (key, node) in TextsOf(data, language))
            {
                node.Require(IsPattern(node.Text()), "mend the placeholders, or double a brace that is meant as it stands");
                if (source.Texts.TryGetValue(key, out string? original))
                {
                    // Compared with the first language's text, not with a fixed list, so a term
                    // without markup must stay without it in each translation.
                    string wanted = MarkupOf(original);
                    node.Require(MarkupOf(node.Text()) == wanted, $"use the placeholders and tags of {source.Name}: {wanted}");
                }
                else
                {
                    node.Problem($"remove this term: {source.Name} doesn't have it");
                }
            }

            foreach (string key in source.Texts.Keys.Except(language.Texts.Keys))
            {
                data.Problems.Add($"texts/{language.Code}", key, $"translate this term into {language.Name}");
            }
        }
    }

    private static void CheckUse(DataReader data, Language source, GameCode code)
    {
        foreach (var (term, owner) in code.Terms.Where(use => !source.Texts.ContainsKey(use.Term.Key)))
        {
            data.Problems.Add($"texts/{source.Code}", term.Key, $"add this term: {owner.Name} uses it");
        }

        // A key that occurs as a string literal counts as used, even if no static field holds it
        // as a term.
        HashSet<string> used =
            [.. data.Terms.Select(use => use.Term.Key), .. code.Terms.Select(use => use.Term.Key), .. code.Literals];

        // A misspelt term has been reported where it is written; the term it meant is not unused as well.
        var missing = data.Terms.Select(use => use.Term.Key).Concat(code.Terms.Select(use => use.Term.Key))
            .Where(key => !source.Texts.ContainsKey(key)).Distinct().ToList();
        // Meant may find no near key, and OfType drops that null.
        used.UnionWith(missing.Select(key => Spelling.Meant(key, source.Texts.Keys)).OfType<string>());
        foreach (var (key, node) in TextsOf(data, source))
        {
            node.Require(used.Contains(key), "remove this term: nothing uses it");
        }
    }

    private static IEnumerable<(string Key, DataNode Node)> TextsOf(DataReader data, Language language) =>
        data.Files.List($"texts/{language.Code}").SelectMany(file => data[file].Fields);

    /// <summary>
    /// Sorting lets a translation change the word order: "{1} of {0}" and "{0}: {1}" both give "{0}
    /// {1}". Repeats still count, so "{0} {0}" doesn't match "{0}".
    /// </summary>
    private static string MarkupOf(string text) =>
        Markup.Matches(text) is { Count: > 0 } found
            ? string.Join(' ', found.Select(match => match.Value).Order(StringComparer.Ordinal))
            : "none";

    /// <summary>
    /// Parse takes the syntax of string.Format, so "{0" gives false, while "{{" passes as a doubled
    /// brace.
    /// </summary>
    private static bool IsPattern(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
