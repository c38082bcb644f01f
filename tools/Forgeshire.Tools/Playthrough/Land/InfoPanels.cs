using System.Globalization;
using System.Text.RegularExpressions;
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.UI.Panels;
using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Tools.Playthrough;

/// <summary>
/// Opens the panels of buildings and obstacles with a click and remembers what they showed: what a building makes and how well
/// it works, and what clearing an obstacle costs.
/// </summary>
internal sealed partial class InfoPanels(HeadlessGame game, Hands hands)
{
    private const double SecondsToRead = 2;

    private readonly Dictionary<ProducerBuilding, Figures> _buildings = [];
    private readonly Dictionary<Obstacle, IReadOnlyList<Cost>> _obstacles = [];
    private readonly Dictionary<ProducerBuildingSO, Cost> _mostMade = [];

    /// <summary>What a building's panel showed last: what it makes, and the share of it that it made, and when.</summary>
    public sealed record Figures(Cost Makes, double Efficiency, TimeSpan At);

    public Figures? Shown(ProducerBuilding building) => _buildings.GetValueOrDefault(building);

    public IReadOnlyList<Cost>? Shown(Obstacle obstacle) => _obstacles.GetValueOrDefault(obstacle);

    /// <summary>The most that any panel of a kind showed one of its buildings making at full work; none before one is read.</summary>
    public Cost? MostMade(ProducerBuildingSO kind) => _mostMade.TryGetValue(kind, out var made) ? made : null;

    /// <summary>Clicks a building and reads its panel; false when the panel didn't open, as when the click set it going.</summary>
    public bool Read(ProducerBuilding building)
    {
        if (!Open(building, "BuildingInfo"))
        {
            return false;
        }

        if (Figured(building.Producer) is not var (makes, efficiency))
        {
            return false;
        }

        var figures = _buildings[building] = new Figures(makes, efficiency, Now);
        if (MostMade(building.Producer) is not { } most || most.Amount < figures.Makes.Amount)
        {
            _mostMade[building.Producer] = figures.Makes;
        }

        return true;
    }

    /// <summary>Clicks an obstacle and reads the price on its panel's button.</summary>
    public bool Read(Obstacle obstacle)
    {
        if (!Open(obstacle, "ObstacleInfo"))
        {
            return false;
        }

        var price = hands.Catalogue.Read(game.UI.Visible<AnimatedButton>().FirstOrDefault(button => button.Name == "Pay")?.Detail.Text ?? "");
        if (price.Count == 0)
        {
            return false;
        }

        _obstacles[obstacle] = price;
        return true;
    }

    /// <summary>
    /// The panel's lines "Output: [good]8, [money]1.2k", "Upkeep: …" and "Efficiency: 85%": what the building makes of its good
    /// (a line without the good when it makes none), and the share of its work that it did.
    /// </summary>
    private (Cost Makes, double Efficiency)? Figured(ProducerBuildingSO kind)
    {
        var good = kind.PerformanceProfit.Currency;
        if (game.Find<BuildingInfoWorldUI>().Visible<Label>().Select(label => label.Text.Split('\n'))
            .FirstOrDefault(lines => lines.Length == 3) is not [var output, _, var work]
            || Percent().Match(work) is not { Success: true } share)
        {
            return null;
        }

        double made = hands.Catalogue.Read(output).FirstOrDefault(cost => cost.Currency == good).Amount;
        return (new Cost(good, made), double.Parse(share.Groups["share"].Value, CultureInfo.InvariantCulture) / 100);
    }

    [GeneratedRegex(@"(?<share>[0-9]+)\s?%")]
    private static partial Regex Percent();

    public TimeSpan Now => game.Device.UtcNow - DateTime.UnixEpoch;

    private bool Open(Building building, string panel)
    {
        if (!hands.Click(building.Position))
        {
            return false;
        }

        hands.Wait(SecondsToRead);
        return game.Node == panel;
    }
}
