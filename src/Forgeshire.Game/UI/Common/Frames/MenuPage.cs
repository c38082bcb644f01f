namespace Forgeshire.Game.UI.Common;

/// <summary>
/// A view in the sheet of the bottom menu, with a title and a button that closes the menu. Children form a column.
/// </summary>
public class MenuPage : View
{
    public MenuPage(string name, Term? title = null) : base(name)
    {
        Title = new Label(Theme.Title);
        Header = new Row(gap: 10) { Title }.Growing();
        var close = Buttons.Icon(ButtonStyle.Plain, "icons/chevron-down", () => Context.UIEvents.Send(UIEvent.TryHideBottom));
        close.Sound = false;
        Slot = Add(new Column(gap: 6) { new Row(gap: 10) { Header, close.Named("Close") }.Padded(new Edges(12, 0, 2, 0)) });
        if (title is { } term)
        {
            Title.Show(term);
        }
    }

    public Label Title { get; }

    /// <summary>The row of the title; add a subtitle or a pill to it.</summary>
    public Row Header { get; }
}
