namespace Forgeshire.Game.UI.Common;

/// <summary>
/// A row of a list: a picture tile, a title with lines beneath it, and a button. Children added to it are the lines.
/// </summary>
public class ListRow : Widget
{
    public const float RowHeight = 75;

    private readonly Row _row;

    public ListRow()
    {
        (Background, MinHeight, Padding) = (Skins.Row, RowHeight, new Edges(5, 4, 12, 4));
        Title = new Label(Theme.Name);
        TitleRow = new Row(gap: 10) { Title };
        var lines = new Column(gap: 1) { TitleRow }.Growing();
        _row = Add(new Row(gap: 12) { Picture, lines });
        Slot = lines;
    }

    public PictureTile Picture { get; } = new();
    public Label Title { get; }

    /// <summary>The row of the title; add a pill to it.</summary>
    public Row TitleRow { get; }

    /// <summary>Puts a button, or anything else, at the right end.</summary>
    public T AddAtEnd<T>(T widget) where T : Widget => _row.Add(widget);
}
