/*
 * Keeps only the pill label of its side button and rewrites it each frame from the doubler's
 * remaining time.
 */
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Hud;

/// <summary>Opens the doubler panel, and shows how long the doubler still runs.</summary>
public sealed class DoublerGlobalButtonUI : Widget
{
    private static readonly TextStyle Running = Theme.Pill.In(Theme.Green);
    private static readonly TextStyle Spent = Theme.Pill.In(Theme.Muted);

    private readonly GlobalDoublerSO _globalDoublerSO;
    private readonly Label _timer;

    public DoublerGlobalButtonUI(GlobalDoublerSO globalDoublerSO)
    {
        _globalDoublerSO = globalDoublerSO;
        _timer = Add(new SideButton("icons/doubler", null, () => Context.UIEvents.Send(UIEvent.DoublerOpen))).Pill;
    }

    protected override void OnFrame()
    {
        var left = _globalDoublerSO.TimeLeft;
        _timer.ShowTime(left, showClockSprite: true);
        // The last fraction of a second already counts as spent: 1.0 seconds left is green, 0.9 is
        // muted.
        _timer.Style = left.TotalSeconds >= 1 ? Running : Spent;
    }
}
