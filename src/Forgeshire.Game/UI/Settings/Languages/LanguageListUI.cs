/*
 * Builds one button per language, sorted by name under the culture in force at construction; the
 * order is not worked out again when the language changes later.
 */
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Settings;

/// <summary>A button for every language of the game.</summary>
public sealed class LanguageListUI : Popup
{
    internal static readonly Term TitleLoc = new("Settings_Language");

    public LanguageListUI(IEnumerable<Language> languages) : base("Languages", TitleLoc, width: 460) => Add(Kit.List()).Add(
        languages.Select(language => language.Name).Order(StringComparer.CurrentCulture)
            .Select(name => new LanguageButtonUI(name)));
}
