/*
 * Shows and hides an inner button on the boat's arrival and departure. Only that child is hidden,
 * so this widget stays enabled and can still hear the next arrival. A click sends the investor
 * message and hides the button without waiting for the boat to leave.
 */
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.World.Visitors;

namespace Forgeshire.Game.UI.Hud;

/// <summary>Appears while the investor's boat is waiting, and opens his offer.</summary>
public sealed class BoatButtonUI : Widget
{
    private static readonly Term CaptionLoc = new("Hud_Investor");

    private readonly View _boatButtonView;

    public BoatButtonUI() => _boatButtonView = Add(new SideButton("icons/boat", CaptionLoc, ButtonClick).AsNews("BoatButton"));

    public void Show() => _boatButtonView.Show();

    public void Hide() => _boatButtonView.Hide();

    public void ButtonClick()
    {
        Context.UIEvents.Send(UIEvent.InvestorShipTap);
        Hide();
    }

    protected override void OnEnabled()
    {
        var boat = Context.Shared<BoatEvents>();
        ListenWhileEnabled(boat.BoatArrived, Show);
        ListenWhileEnabled(boat.BoatTravelBack, Hide);
    }
}
