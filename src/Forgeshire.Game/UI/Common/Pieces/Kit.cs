namespace Forgeshire.Game.UI.Common;

/// <summary>Small arrangements that many views share.</summary>
public static class Kit
{
    /// <summary>A well with a scrolling column of rows; add the rows to it. In a menu page, make it <c>Growing()</c>.</summary>
    public static ScrollView List(float gap = 5) => List(new Column(gap));

    /// <summary>A well in which anything scrolls.</summary>
    public static ScrollView List(Widget content) =>
        new ScrollView(Axis.Vertical, Skins.Scrollbar, content).On(Skins.Well).Padded(6).AtLeast(height: 66);

    /// <summary>A well with a few rows, which don't scroll.</summary>
    public static Column Well(params IEnumerable<Widget> rows) => new Column(gap: 5) { rows }.On(Skins.Well).Padded(6);

    /// <summary>What an ad would pay, written large in a well.</summary>
    public static Label Prize() => new Label(Theme.Heavy(38).In(Theme.Gold).Centred()).On(Skins.Well).Padded(16, 12);

    /// <summary>A centred sentence or two, for popups.</summary>
    public static Label Paragraph(Term? text = null) =>
        (text is { } term ? new Label(term, Theme.Lead) : new Label(Theme.Lead)).Wrapping(TextAlign.Centre);

    /// <summary>A few muted words for the header of a menu page, on the title's baseline.</summary>
    public static Label Subtitle(Term text) => new Label(text, Theme.Note).Margined(new Edges(0, 6, 0, 0));

    /// <summary>A small dark capsule with a count or a level; write its text.</summary>
    public static Label Pill() =>
        new Label(Theme.Bold(12).In(Theme.Muted).Centred()).On(Skins.Pill).Padded(10, 0).Sized(height: 20);

    /// <summary>A small brass-rimmed capsule, to lie on a button or a picture.</summary>
    public static Label BrassPill(Term? text = null) =>
        (text is { } term ? new Label(term, Theme.Pill) : new Label(Theme.Pill))
        .On(Skins.BrassPill).Padded(7, 0).Sized(height: 20);

    /// <summary>A brass pill for a number.</summary>
    public static Label NumberPill() => BrassPill().With(pill => pill.Style = Theme.Pill.In(Theme.Gold));

    /// <summary>Buttons side by side, all equally wide.</summary>
    public static Row ButtonRow(params IEnumerable<Widget> buttons) =>
        new(gap: 11, across: Align.Stretch) { buttons.Select(button => button.Growing().AtLeast(0)) };

    /// <summary>A currency's balance without its inline icon, for where the icon is drawn large beside it.</summary>
    public static string Balance(CurrencySO currency) => currency.ToString()[currency.FontTag.Length..];
}
