/*
 * Looks its language up by name: on creation for the caption, and on a click to make it current.
 * The tick and the style follow the language-changed event, not the click, so the button that
 * loses the choice updates as well.
 */
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Settings;

/// <summary>Names one language in that language, and is ticked while the game speaks it.</summary>
public sealed class LanguageButtonUI : Widget
{
    internal static readonly Term OwnNameLoc = new("Language_LanguageName");

    private readonly string _languageName;
    private readonly AnimatedButton _button;
    private readonly Image _checkImage = new("icons/check", 30);

    public LanguageButtonUI(string languageName)
    {
        _languageName = languageName;
        _button = Add(Buttons.Price(ButtonStyle.Plain, SetLanguage));
        _button.Add(_checkImage.Aligned(Align.End, Align.Centre).Margined(new Edges(14, 0)));
    }

    /// <summary>
    /// A name that isn't found leaves the current language as it is.
    /// </summary>
    public void SetLanguage() => Context.Texts.Current = Context.Texts.Find(_languageName) ?? Context.Texts.Current;

    protected override void OnCreated()
    {
        // Translates into the button's own language, not the current one. An unknown language
        // hides the whole widget.
        if (Context.Texts.Find(_languageName) is { } language)
        {
            _button.Caption.Text = Context.Texts.Translate(OwnNameLoc, language);
        }
        else
        {
            Active = false;
        }
    }

    protected override void OnEnabled()
    {
        ListenWhileEnabled(Context.Texts.LanguageChanged, CheckActive);
        // The event is heard only while enabled, so a change made in between is caught up on here.
        CheckActive();
    }

    private void CheckActive()
    {
        _checkImage.Active = Context.Texts.Current.Name == _languageName;
        _button.Style = _checkImage.Active ? ButtonStyle.Selected : ButtonStyle.Plain;
    }
}
