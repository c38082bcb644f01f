using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Settings;

/// <summary>A row of the settings: an icon, a name and maybe a note. Children added to it stand at its right end.</summary>
public abstract class SettingsRow : Widget
{
    protected SettingsRow(Image icon, Term name, Term? note = null)
    {
        (Background, MinHeight, Padding) = (Skins.Row, 56, new Edges(12, 6));
        var words = new Column { new Label(name, Theme.Name) }.Growing();
        if (note is { } term)
        {
            words.Add(new Label(term, Theme.Note).Wrapping());
        }

        Slot = Add(new Row(gap: 14) { icon.Sized(38, 38), words });
    }
}
