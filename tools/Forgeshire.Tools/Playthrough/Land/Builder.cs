using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Tools.Playthrough;

/// <summary>Gets buildings onto the map: lays their roads and bridges, and clears or sells what is in the way.</summary>
internal sealed class Builder
{
    /// <summary>A building's panel read longer ago than this, as in an earlier visit, is read again before it is sold.</summary>
    private static readonly TimeSpan FreshReading = TimeSpan.FromMinutes(15);

    private readonly HeadlessGame _game;
    private readonly Hands _hands;
    private readonly Sight _sight;
    private readonly InfoPanels _panels;
    private readonly Surveyor _surveyor;
    private readonly Lookout _lookout;

    /// <summary>
    /// Where the player last placed something that a popup came up over at once, such as the reward for it, with what was
    /// placed: whether it stands shows once the popup is read.
    /// </summary>
    private (Cell Cell, BuildingSO Kind)? _covered;

    public Builder(HeadlessGame game, Hands hands)
    {
        (_game, _hands, _sight, _panels) = (game, hands, new Sight(game, hands.Islands), new InfoPanels(game, hands));
        _surveyor = new Surveyor(game, _sight, _panels, hands);
        _lookout = new Lookout(game, hands, _sight);
    }

    /// <summary>How many buildings of a kind the player has seen standing, where they last looked.</summary>
    public int Standing(BuildingSO kind)
    {
        _sight.Look();
        return _sight.CountOf(kind);
    }

    /// <summary>Near the end of a visit, when no sale should begin.</summary>
    public bool IsLeavingSoon { set => _surveyor.IsLeavingSoon = value; }

    /// <summary>One more of a kind, with the clearing of its site; none when no room can be made for it.</summary>
    /// <param name="isNeeded">Asked for by a quest, so worth saving up for the clearing of any site.</param>
    public Purchase? Offer(ProducerBuildingSO kind, Ledger ledger, bool isNeeded = false)
    {
        _sight.Look();
        if (BuildPrice(kind) is not { } built)
        {
            return LookAtPrice(kind);
        }

        if (!_surveyor.Sites(kind, ledger, isNeeded).Any())
        {
            // No room seen yet: the player looks over the land they haven't seen.
            return _lookout.HasUnseenLand ? new Purchase(built, _lookout.LookFurther) { Builds = kind } : null;
        }

        var price = _sight.At(_surveyor.BestSite(kind, ledger, isNeeded)) is Obstacle obstacle && _panels.Shown(obstacle) is { } clearing
            ? [.. built, .. clearing]
            : built;
        return new Purchase(price.GroupByCurrency(), () => BuildOn(_surveyor.BestSite(kind, ledger, isNeeded), kind, ledger, isNeeded))
        {
            Builds = kind,
        };
    }

    public Purchase OfferAt(Cell site, ProducerBuildingSO kind) => BuildPrice(kind) is { } price
        ? new(price, () => BuildOn(site, kind, ledger: null, isNeeded: true)) { Builds = kind }
        : LookAtPrice(kind);

    /// <summary>The next piece of road or bridge between two islands, or a look for the way when it hasn't been seen.</summary>
    public Purchase? Link(AreaSO from, AreaSO to)
    {
        _sight.Look();

        // The way over is chosen once both shores and the water between are seen, for the fewest bridges.
        var islands = _surveyor.Plan.Chain(from, to);
        if (_lookout.HasUnseenIn(islands))
        {
            return new Purchase([], () => _lookout.LookFurtherIn(islands));
        }

        if (_surveyor.Plan.Between(from, to) is not { } link)
        {
            return null;
        }

        return link.Where(cell => _sight.At(cell) is null).Select(cell => RoadFor(cell) is var road
                && _hands.Catalogue.BuildPrice(road) is { } price
                ? new Purchase(price, () => Place(road, cell))
                : new Purchase([], () => LookAt(Rows.Build(road))))
            .FirstOrDefault();
    }

    /// <summary>Takes the next step towards a building, and tells whether it stands.</summary>
    private bool BuildOn(Cell site, ProducerBuildingSO kind, Ledger? ledger, bool isNeeded)
    {
        if (_surveyor.RoadsMissing(site) is [var road, ..])
        {
            Place(RoadFor(road), road);
            return false;
        }

        switch (_sight.At(site))
        {
            case Obstacle obstacle when _panels.Shown(obstacle) is null:
                _panels.Read(obstacle);
                break;
            case Obstacle obstacle:
                _hands.Clear(obstacle);
                break;
            case ProducerBuilding old when ledger is not null:
                SellIfSpare(old, kind, ledger, isNeeded);
                break;
            case null:
                return Place(kind, site);
        }

        _sight.LookAgain();
        return false;
    }

    /// <summary>
    /// Reads the building's panel first, unless that was just done, and sells it only if it still shows as spare: what it
    /// makes is weighed against what the panel of its good says now.
    /// </summary>
    private void SellIfSpare(ProducerBuilding old, ProducerBuildingSO kind, Ledger ledger, bool isNeeded)
    {
        if (_panels.Shown(old) is not { } shown || _panels.Now - shown.At > FreshReading)
        {
            _panels.Read(old);
            return;
        }

        ledger.LookAgain(old.Producer.PerformanceProfit.Currency);
        if (_surveyor.MayGo(old, kind, ledger, isNeeded))
        {
            if (_hands.Sell(old))
            {
                ledger.Sold(old.Producer);
            }
        }
    }

    public bool IsCovered(ProducerBuildingSO kind) => _covered?.Kind == kind;

    /// <summary>
    /// Looks again where a kind was placed under a popup, once that is read: whether it stands there, or null while
    /// something still covers the place.
    /// </summary>
    public bool? StandsWhereCovered(ProducerBuildingSO kind)
    {
        if (_covered is not var (cell, placed) || placed != kind)
        {
            return false;
        }

        // The popup takes a moment to go.
        _game.Settle();
        if (!_game.IsInView(cell.Centre))
        {
            return null;
        }

        _covered = null;
        _sight.LookAgain();
        return _sight.At(cell)?.BuildingSO == kind;
    }

    private bool Place(BuildingSO kind, Cell cell)
    {
        _hands.Build(kind, cell);
        _sight.LookAgain();
        _covered = _game.Context.Camera.WorldBounds.Contains(cell.Centre) && !_game.IsInView(cell.Centre) ? (cell, kind) : null;
        return _sight.At(cell)?.BuildingSO == kind;
    }

    /// <summary>What the Build list asked for one more of a kind when it was last open; null until it is read again.</summary>
    private IReadOnlyList<Cost>? BuildPrice(ProducerBuildingSO kind) => _hands.Catalogue.BuildPrice(kind);

    /// <summary>A look at the Build list, which costs nothing but the time, for a kind whose price isn't known.</summary>
    private Purchase LookAtPrice(ProducerBuildingSO kind) => new([], () => LookAt(Rows.Build(kind))) { Builds = kind };

    /// <summary>A look at a row of the build list, which buys nothing.</summary>
    private bool LookAt(string row)
    {
        _hands.Look("Buildings", row);
        return false;
    }

    private RoadBuildingSO RoadFor(Cell cell) => _game.Content.MapBuildings.BuildingsSo.OfType<RoadBuildingSO>()
        .First(road => road.CanBuildOnTile(_game.Content.Map.Ground[cell].TileSo));
}
