/*
 * Sends the message that opens the bridges panel, and runs a routine from OnEnabled that asks the
 * timer once a second whether a free bridge can be claimed. The dot can therefore lag behind the
 * timer by about a second.
 */
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Hud;

/// <summary>Opens the bridges panel; its dot says that a free bridge is waiting.</summary>
public sealed class BridgesButtonUI : Widget
{
    private static readonly Term CaptionLoc = new("Hud_Bridges");

    private readonly FreeCurrencyTimerSO _freeBridgeTimer;
    private readonly SideButton _button;

    public BridgesButtonUI(FreeCurrencyTimerSO freeBridgeTimer)
    {
        _freeBridgeTimer = freeBridgeTimer;
        _button = Add(new SideButton("icons/bridges", CaptionLoc, () => Context.UIEvents.Send(UIEvent.BridgesOpen)));
    }

    protected override void OnEnabled() => Start(WatchTimer());

    private IEnumerator<Wait> WatchTimer()
    {
        while (true)
        {
            _button.Dot.Active = _freeBridgeTimer.CanClaim();
            yield return Wait.Seconds(1);
        }
    }
}
