/*
 * Lays out a tab that grows to share its row, and keeps no flag for selection: the style is the
 * state.
 */
namespace Forgeshire.Game.UI.Common;

/// <summary>A tab: an icon over a word, gold while it is selected.</summary>
public class TabButton : AnimatedButton
{
    public TabButton(string icon, Term caption, Action? clicked = null) : base(ButtonStyle.Plain, clicked)
    {
        (Height, Grow) = (68, 1);
        Add([
            new Column(justify: Align.Centre) { new Image(icon, 38), NewLabel(14).Padded(6, 0) },
            Dot = new NotificationDot().Margined(3),
        ]);
        Caption.Show(caption);
    }

    public NotificationDot Dot { get; }

    public bool IsSelected
    {
        // Any style other than the shared Selected instance reads as unselected, even an equal
        // copy.
        get => ReferenceEquals(Style, ButtonStyle.Selected);
        set => Style = value ? ButtonStyle.Selected : ButtonStyle.Plain;
    }
}
