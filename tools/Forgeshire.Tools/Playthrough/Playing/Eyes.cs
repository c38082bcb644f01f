using Forgeshire.Game.UI.Common;
using Forgeshire.Game.UI.Hud;
using Forgeshire.Game.UI.Quests;
using Forgeshire.Game.World.Areas;
using Forgeshire.Game.World.Buildings;
using Forgeshire.Game.World.Visitors;

namespace Forgeshire.Tools.Playthrough;

/// <summary>What the player sees of the map, and remembers of it: only ever what the camera has shown.</summary>
internal sealed class Eyes(HeadlessGame game, Hands hands)
{
    /// <summary>How far a player zooms out to see an island whole: each notch shows a sixth more.</summary>
    private const int NotchesOut = 3;

    // The bar's gold runs between these shares of its picture, the rest being frame.
    private const float EmptyBar = 5 / 48f;
    private const float FullBar = 43 / 48f;
    private const double StepsSeenOnABar = 20;

    private readonly List<PassiveIncomeObject> _cratesSeen = [];
    private readonly BarClock _bars = new();

    /// <summary>Buildings without a manager, and when their bars, as last seen, were due to run out.</summary>
    private readonly Dictionary<ProducerBuilding, TimeSpan> _stopping = [];
    private readonly HashSet<ProducerBuildingSO> _restarted = [];
    private bool _zoomedOut;
    private int _nextIsland;

    /// <summary>The quest card shows its red dot: the quest is done and its prize waits.</summary>
    public bool QuestIsDone => ShowsDot<QuestsButtonUI>();

    /// <summary>The bridges button shows its red dot: a free bridge waits.</summary>
    public bool FreeBridgeWaits => ShowsDot<BridgesButtonUI>();

    private bool ShowsDot<T>() where T : Widget => game.UI.Visible<T>().Any(button => game.Shows(button) && button.Visible<NotificationDot>().Any());

    /// <summary>A manual building on screen that has stopped and shows so. Notes how long the others' bars still run.</summary>
    public ProducerBuilding? IdleBuilding()
    {
        var seen = game.InView<ProducerBuilding>();
        foreach (var building in seen)
        {
            if (Bar(building) is { } fill)
            {
                _stopping[building] = Now + _bars.Left(building, fill, Now);
            }
            else
            {
                _stopping.Remove(building);
            }
        }

        return seen.FirstOrDefault(ShowsStopped);
    }

    /// <summary>Taps a stopped building on screen to set it going again.</summary>
    public void Restart(ProducerBuilding idle)
    {
        if (hands.ClickInView(idle.Position))
        {
            _restarted.Add(idle.Producer);
        }
    }

    /// <summary>The player has set going again a building of a kind by tapping it.</summary>
    public bool HasRestarted(ProducerBuildingSO kind) => _restarted.Contains(kind);

    /// <summary>A crate or chest afloat on screen. Those seen are remembered, to come back for.</summary>
    public PassiveIncomeObject? Crate()
    {
        var seen = game.InView<PassiveIncomeObject>();
        _cratesSeen.RemoveAll(crate => game.IsInView(crate.Position) && !seen.Contains(crate));
        _cratesSeen.AddRange(seen.Except(_cratesSeen));
        return seen.FirstOrDefault();
    }

    /// <summary>The investor's boat with its chest, or his ship at its berth, if either is on screen.</summary>
    public Vector2? Investor() =>
        game.InView<Boat>().FirstOrDefault(boat => boat is { Opacity: > 0, TravelStatus: not Boat.ShipTravelStatus.COME_BACK })
            ?.Position
        ?? game.InView<Ship>().FirstOrDefault(ship => ship is { Opacity: > 0, IsWaiting: true })?.Position;

    public void Forget(PassiveIncomeObject crate) => _cratesSeen.Remove(crate);

    /// <summary>
    /// Goes back to a building without a manager whose bar ran out since it was last seen, as a player who remembers where
    /// their newest buildings stand; false when none is due.
    /// </summary>
    /// <param name="isWorthIt">Which kinds to go back for; any when left out.</param>
    public bool RestartStopped(Func<ProducerBuildingSO, bool>? isWorthIt = null)
    {
        var due = Due(isWorthIt).MinBy(building => Vector2.Distance(building.Position, game.Context.Camera.Position));
        if (due is null)
        {
            return false;
        }

        // Still stopped though on screen: it can't be restarted by a click, so it needs more than a visit.
        if (game.IsInView(due.Position))
        {
            _stopping.Remove(due);
            return false;
        }

        if (!hands.LookAt(due.Position))
        {
            _stopping.Remove(due);
        }

        return true;
    }

    /// <summary>Whether a building of a kind worth going back for has run out since it was last seen.</summary>
    public bool IsDue(Func<ProducerBuildingSO, bool> isWorthIt) => Due(isWorthIt).Any();

    private TimeSpan Now => game.Device.UtcNow - DateTime.UnixEpoch;

    private IEnumerable<ProducerBuilding> Due(Func<ProducerBuildingSO, bool>? isWorthIt)
    {
        foreach (var gone in _stopping.Keys.Where(building => hands.HasSold(building) || hands.Catalogue.HasManager(building.Producer)).ToList())
        {
            _stopping.Remove(gone);
        }

        return _stopping.Where(stop => stop.Value <= Now && isWorthIt?.Invoke(stop.Key.Producer) != false).Select(stop => stop.Key);
    }

    /// <summary>
    /// The share of the work period that the bar under a building shows left, as a player judges it by eye: to a twentieth or
    /// so. None when it draws no bar.
    /// </summary>
    private static double? Bar(ProducerBuilding building) =>
        building.Children.OfType<ProgressBar>().FirstOrDefault(bar => bar.IsEnabled) is { } bar
            ? Math.Round(Math.Clamp((bar.Fill - EmptyBar) / (FullBar - EmptyBar), 0, 1) * StepsSeenOnABar) / StepsSeenOnABar
            : null;

    /// <summary>An empty bar with the restart sign over the building.</summary>
    private bool ShowsStopped(ProducerBuilding building) =>
        Bar(building) is 0 && building.StatusIcon is { IsEnabled: true } icon && icon.Icon == game.Context.Sprites["icons/restart"];

    /// <summary>Zooms out once the guide no longer holds the camera, as a player does to see the island whole.</summary>
    public void ZoomOut()
    {
        if (!_zoomedOut)
        {
            _zoomedOut = true;
            hands.Zoom(-NotchesOut);
        }
    }

    /// <summary>Goes back to a crate seen earlier, or else looks at the next island in turn; false when the view stays put.</summary>
    public bool LookAround()
    {
        var before = game.Context.Camera.Position;
        Look();
        return game.Context.Camera.Position != before;
    }

    private void Look()
    {
        if (_cratesSeen.Count > 0)
        {
            var nearest = _cratesSeen.MinBy(crate => Vector2.Distance(crate.Position, game.Context.Camera.Position))!;
            if (!hands.LookAt(nearest.Position))
            {
                _cratesSeen.Remove(nearest);
            }

            return;
        }

        var islands = hands.Islands.ShownOpen().ToList();
        hands.LookAt(OpenIslands.Middle(islands[_nextIsland++ % islands.Count]));
    }
}
