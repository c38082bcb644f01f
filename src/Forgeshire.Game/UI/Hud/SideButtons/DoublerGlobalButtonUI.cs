using Forgeshire.Game.Model.Bonuses;
using Forgeshire.Game.Model.Formatting;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Hud;

/// <summary>Opens the doubler panel, and shows how long the doubler still runs.</summary>
public sealed class DoublerGlobalButtonUI : Widget
{
    private readonly GlobalDoublerSO _globalDoublerSO;
    private readonly Label _timer;

    public DoublerGlobalButtonUI(GlobalDoublerSO globalDoublerSO)
    {
        _globalDoublerSO = globalDoublerSO;
        _timer = Add(new SideButton("icons/doubler", null, () => Context.UIEvents.Send("Doubler_Open"))).Pill;
    }

    protected override void OnFrame()
    {
        var left = _globalDoublerSO.TimeLeft;
        if (_timer.IsStale((long)left.TotalSeconds))
        {
            _timer.Text = TimeTools.FormatShort(left, true, Context.Texts);
            _timer.Style = Theme.Pill.In(left.TotalSeconds >= 1 ? Theme.Green : Theme.Muted);
        }
    }
}
