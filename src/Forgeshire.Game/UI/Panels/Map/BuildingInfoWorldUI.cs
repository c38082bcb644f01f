/*
 * Shows live figures and warnings for a selected producer, road or obstacle. SelectionPanel calls
 * ShowBuilding on opening, which hides every row and then runs OnFrame once; from then on OnFrame
 * picks a Show method by the building's type each frame and turns on the rows it needs. Texts are
 * rebuilt only when IsStale finds that their subject has changed. Once the building is destroyed,
 * ActiveBuilding is null, no case matches and the rows stay as they were.
 */
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Game.UI.Panels;

/// <summary>A building's figures and problems, kept up to date while the panel is open.</summary>
public sealed class BuildingInfoWorldUI : SelectionPanel
{
    /// <summary>
    /// Efficiency from here up is never blamed on a shortage, even if some upkeep can't be paid.
    /// </summary>
    private const double ShortageBelow = 0.9f;
    /// <summary>
    /// Only decides the colour of the figure: 0.79 is shown in red, 0.8 is not.
    /// </summary>
    private const double PoorEfficiency = 0.8;

    private static readonly Term ProfitLoc = new("BuildingInfo_Profit");
    private static readonly Term UpkeepLoc = new("BuildingInfo_Upkeep");
    private static readonly Term EfficiencyLoc = new("BuildingInfo_Efficiency");
    private static readonly Term RoadLoc = new("BuildingInfo_Road");
    private static readonly Term NotEnoughLoc = new("World_NotEnoughCurrency");
    private static readonly Term ErrorRoadConectedToHQLoc = new("BuildingInfo_RoadNotConnected");
    private static readonly Term ErrorMaxDistanceLoc = new("BuildingInfo_NoRoad");
    private static readonly Term ErrorNeighbourLoc = new("BuildingInfo_NoNeighbour");
    private static readonly Term ShortageHintLoc = new("BuildingInfo_ShortageHint");

    private readonly Label _producerInfo = new(Theme.Bold(15) with { LineHeight = 1.55f });
    private readonly Label _roadContent = new Label(RoadLoc, Theme.Note).Wrapping();
    private readonly AnimatedButton _removeObstacleButton;
    private readonly BuildingInfoErrorUI _roadError = new("icons/noroad");
    private readonly BuildingInfoErrorUI _neighbourError = new("icons/warning");
    private readonly BuildingInfoErrorUI _shortageError = new("icons/warning");
    private readonly Label _shortageHint = new Label(ShortageHintLoc, Theme.Note).Wrapping();

    public BuildingInfoWorldUI() : base("BuildingInfo", width: 300)
    {
        _removeObstacleButton = Buttons.Small(ButtonStyle.Premium, RemoveObstacle).Sounding(SfxManager.ButtonSounds.Success);
        Add([_producerInfo, _roadContent, _removeObstacleButton, _roadError, _neighbourError, _shortageError, _shortageHint]);
    }

    /// <summary>
    /// The panel is reused for all kinds of building, and each Show method turns on only its own
    /// rows, so those of the last building must be hidden first. Hidden error rows count as stale
    /// and are written anew when next needed.
    /// </summary>
    public void ClearAll()
    {
        _roadError.Hide();
        _neighbourError.Hide();
        _shortageError.Hide();
        _producerInfo.Active = _roadContent.Active = _removeObstacleButton.Active = _shortageHint.Active = false;
    }

    public void RemoveObstacle()
    {
        // The type test comes first, so TryBuy charges the player only when there is an obstacle
        // to remove. Nothing after a successful payment may return early.
        if (ActiveBuilding is not Obstacle obstacle || !obstacle.CostRemovingObstacle.TryBuy())
        {
            return;
        }

        // It has been paid for, so it goes even if its kind can't be sold.
        if (obstacle.BuildingSO.IsDestroyable)
        {
            obstacle.Destroy();
        }
        else
        {
            obstacle.ForceDestroy();
        }

        Context.UIEvents.Send(UIEvent.CloseObstacleInfo);
    }

    protected override void ShowBuilding(Building building)
    {
        ClearAll();
        // Fills the panel right away, so that it doesn't open with its rows hidden until the next
        // frame.
        OnFrame();
    }

    protected override void OnFrame()
    {
        switch (ActiveBuilding)
        {
            case ProducerBuilding producer: ShowProducer(producer); break;
            case RoadBuilding road: ShowRoad(road); break;
            case Obstacle obstacle: ShowObstacle(obstacle); break;
        }
    }

    /// <summary>The upkeep to blame for a poor efficiency: the last that has run out, or else the worst covered.</summary>
    private static CurrencySO? Shortage(ProducerBuilding producer)
    {
        var upkeep = producer.Upkeep;
        // If the whole upkeep can be paid, the poor efficiency has another cause and no good is
        // named.
        if (!producer.CanProduce || producer.ProducerEfficiency >= ShortageBelow || upkeep.CanAfford())
        {
            return null;
        }

        // Runs from the end, so with stocks of 5, 0 and 0 the third good is named, not the second.
        // Only when none is at zero does WorstCovered decide.
        for (int i = upkeep.Count - 1; i >= 0; i--)
        {
            if (upkeep[i].Currency.Amount <= 0)
            {
                return upkeep[i].Currency;
            }
        }

        return upkeep.WorstCovered()?.Currency;
    }

    private void ShowProducer(ProducerBuilding producer)
    {
        var texts = Context.Texts;
        int reach = producer.BuildingSO.MaxDistanceFromRoad;
        if (producer.IsConnectedToRoad)
        {
            _roadError.Hide();
        }
        else if (_roadError.IsStale(producer))
        {
            _roadError.Show(texts.Format(ErrorMaxDistanceLoc, reach));
        }

        // MissingNeighbour is asked only when the rules have failed, and the row is hidden as well
        // if it names none.
        if (producer.NeighboursRulesPassed || producer.MissingNeighbour() is not { } missing)
        {
            _neighbourError.Hide();
        }
        else if (_neighbourError.IsStale(missing))
        {
            // The missing rule is the key, so the message is rewritten when another neighbour
            // becomes the one that is lacking.
            _neighbourError.Show(texts.Format(ErrorNeighbourLoc, missing.BuildingSO.Name, missing.MaxDistance));
        }

        if (Shortage(producer) is not { } lacking)
        {
            _shortageError.Hide();
        }
        else if (_shortageError.IsStale(lacking))
        {
            _shortageError.Show(texts.Format(NotEnoughLoc, lacking.Name));
        }

        // Copies the state of the error row, so it has to come after the branch that shows or
        // hides that row.
        _shortageHint.Active = _shortageError.Active;
        var (upkeep, efficiency) = (producer.Upkeep, producer.LastSecondEfficiency);
        // The key holds everything Figures prints. The shortfalls are part of it because they can
        // change with the player's stock while the upkeep itself stays the same.
        if (_producerInfo.IsStale((producer.PerformanceProfit, producer.QualityProfit, upkeep, upkeep.Shortfalls(), efficiency)))
        {
            _producerInfo.Text = Figures(producer);
        }

        _producerInfo.Active = true;
    }

    private string Figures(ProducerBuilding producer)
    {
        var texts = Context.Texts;
        // A performance profit of zero or less becomes null, and OfType drops the nulls, so only
        // profits that exist are joined with commas.
        Cost?[] profits = [producer.PerformanceProfit is { Amount: > 0 } good ? good : null, producer.QualityProfit];
        string upkeep = producer.Upkeep.Count == 0 ? "-" : producer.Upkeep.FormattedString(newLineSeparator: false, color: true);
        double efficiency = producer.LastSecondEfficiency;
        return string.Join(
            '\n',
            Line(ProfitLoc, string.Join(", ", profits.OfType<Cost>())),
            Line(UpkeepLoc, upkeep),
            Line(EfficiencyLoc, $"{(efficiency < PoorEfficiency ? Theme.RedTag : "")}{texts.Percent(efficiency)}</color>"));

        string Line(Term caption, string figure) => $"<color=muted>{texts[caption]}:</color>   {figure}";
    }

    /// <summary>
    /// Uses the same error row as ShowProducer but with another message; ClearAll between two
    /// openings keeps one from passing for the other.
    /// </summary>
    private void ShowRoad(RoadBuilding road)
    {
        if (road.RoadConnected)
        {
            _roadError.Hide();
        }
        else if (_roadError.IsStale(road))
        {
            _roadError.Show(Context.Texts[ErrorRoadConectedToHQLoc]);
        }

        _roadContent.Active = true;
    }

    private void ShowObstacle(Obstacle obstacle)
    {
        // Runs every frame like the other cases, so the price follows what the player can afford.
        _removeObstacleButton.ShowPrice(obstacle.CostRemovingObstacle);
        _removeObstacleButton.Active = true;
    }
}
