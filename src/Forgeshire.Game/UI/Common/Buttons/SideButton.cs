namespace Forgeshire.Game.UI.Common;

/// <summary>A brass-rimmed button at the side of the map: an icon, a pill with a word or a time, and a dot.</summary>
public sealed class SideButton : AnimatedButton
{
    private const float Size = 64;
    private const float PillOverhang = 9;

    /// <summary>How far a long word's pill may reach past each side of the button, which leaves it clear of the window's edge.</summary>
    private const float PillWidening = 18;

    public SideButton(string icon, Term? caption, Action clicked) : base(ButtonStyle.Card, clicked)
    {
        Width = Height = Size;
        Margin = new Edges(8, 0, 8, PillOverhang);
        Add([
            Icon = new Image(icon, 42).Margined(new Edges(0, 0, 0, 6)),
            Pill = Kit.BrassPill(caption).AtLeast(56).AtMost(Size + 2 * PillWidening)
                .Floating(Align.Centre, Align.End, new Edges(-10, 0, -10, -PillOverhang)),
            Dot = new NotificationDot(),
        ]);
    }

    public Image Icon { get; }
    public Label Pill { get; }
    public NotificationDot Dot { get; }

    /// <summary>Puts it in a hidden view: for a button that pops up when there is news, and bobs until it is clicked.</summary>
    public View AsNews(string name) => new View(name, ViewMotion.Pop) { this }.With(view => view.StartLoop(ViewLoop.Bob));
}
