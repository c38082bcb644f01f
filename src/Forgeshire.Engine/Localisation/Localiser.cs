using Microsoft.Extensions.Logging;

namespace Forgeshire.Engine.Localisation;

/// <summary>Translates terms into the current language, falling back on the first.</summary>
public sealed class Localiser(IReadOnlyList<Language> languages, ILogger log)
{
    public Signal LanguageChanged { get; } = new();

    public Language Current
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                LanguageChanged.Raise();
            }
        }
    } = languages[0];

    public string this[Term term] => Translate(term, Current);

    /// <summary>The language with this name or tag; a region, as in "de-AT", is ignored.</summary>
    public Language? Find(string nameOrTag) =>
        languages.FirstOrDefault(language => language.Name == nameOrTag || language.Code == nameOrTag.Split('-', '_')[0]);

    public string Translate(Term term, Language language)
    {
        if (language.Texts.TryGetValue(term.Key, out var text) || languages[0].Texts.TryGetValue(term.Key, out text))
        {
            return text;
        }

        log.LogError("The term {Term} has no text", term.Key);
        return term.Key;
    }

    /// <summary>Uses a term's translation as a format pattern.</summary>
    public string Format(Term pattern, params ReadOnlySpan<object?> arguments) =>
        string.Format(Current.Numbers, this[pattern], arguments);

    /// <summary>A share as a whole percentage, written as the current language does.</summary>
    public string Percent(double share) => share.ToString("P0", Current.Numbers);
}
