/*
 * Runs the work period of a placed producer and shows how it fares. Build fills the timer, OnFrame
 * counts it down, and Tap refills it once it has run out; a producer with auto work ignores the
 * timer. Each tick reports the output reached through ProduceOutput, which updates the efficiency,
 * the tile and the status bubble. Map changes arrive through OnConnectionsChecked, which can raise
 * a bubble between ticks.
 */
using Forgeshire.Game.Services.Haptics;
using Forgeshire.Game.World.Effects;
using Forgeshire.Game.World.Interaction;
using Forgeshire.Game.World.Loop;

namespace Forgeshire.Game.World.Buildings;

/// <summary>A placed producer. Without a manager it works for one period and then waits for a tap.</summary>
public sealed class ProducerBuilding(ProducerBuildingSO producer) : Building(producer)
{
    /// <summary>
    /// Compared with a strict greater-than, so 0.995 counts as full output and 0.99 itself does
    /// not.
    /// </summary>
    private const double FullOutput = 0.99;
    private const double LeastOutputShown = 0.05;
    private const float FarthestZoomForIncome = 8;

    private readonly ProgressBar _progressBar = new();
    private StatusIconSlot _icon;
    private float _produceTimerStartValue;
    /// <summary>
    /// The upkeep last worked out, with the bonus list that it was worked out from. It starts as
    /// the plain upkeep, which holds while there is no area.
    /// </summary>
    private (IReadOnlyList<CurrencyBonus>? Bonuses, IReadOnlyList<Cost> Costs) _upkeep = (null, producer.Upkeep);

    public enum ProducerStatus
    {
        None,
        Produce,
        NotEnough,
    }

    public ProducerBuildingSO Producer => producer;

    /// <summary>The share of its upkeep that it got when the map last changed.</summary>
    public double ProducerEfficiency { get; set; }
    public ProducerStatus Status { get; set; }

    /// <summary>Seconds left of the work period.</summary>
    public float ProduceTimer { get; private set; }
    public double LastSecondEfficiency { get; private set; } = 1;

    /// <summary>The last tick was at full output.</summary>
    public bool IsProducing { get; private set; }
    public bool IsActive => producer.HasAutoWork || ProduceTimer > 0;
    public bool CanProduce => NeighboursRulesPassed && IsConnectedToRoad;
    public BuildingInfoWorldIcon? StatusIcon => _icon.Current;

    public Cost PerformanceProfit => WithProductionBonuses(producer.PerformanceProfit);
    public Cost? QualityProfit => producer.QualityProfit is { } income ? WithProductionBonuses(income) : null;

    public IReadOnlyList<Cost> Upkeep
    {
        get
        {
            // Compares the list itself and not its contents, so the costs are worked out again
            // only when the area hands over another list.
            if (AreaSO is { UpkeepBonuses: var bonuses } && bonuses != _upkeep.Bonuses)
            {
                _upkeep = (bonuses, producer.Upkeep.WithCurrencyBonuses(bonuses));
            }

            return _upkeep.Costs;
        }
    }

    private KEZCam Cam => field ??= Context.Get<KEZCam>();
    private Vector2 IconPosition => TilePosition.Corner + new Vector2(0.5f, 1);

    public Cost WithProductionBonuses(Cost cost) => AreaSO is null ? cost : cost.WithCurrencyBonuses(AreaSO.ProductionBonuses);

    public override void Build(Cell cell, bool buildOnStartup)
    {
        base.Build(cell, buildOnStartup);
        ProduceTimer = _produceTimerStartValue = producer.ProduceTime;
        Add(_progressBar).Position = Position;
    }

    public void Tap()
    {
        // A tap restarts only a building that has run out of time, has its road and neighbours,
        // and was not at full output on the last tick. Otherwise it opens the info panel.
        if (IsActive || !CanProduce || IsProducing)
        {
            Map.OpenPanel(UIEvent.BuildingInfoPanel);
            return;
        }

        ProduceTimer = _produceTimerStartValue;
        Context.Haptics?.Success();
        RefreshBuildingTile(IsActive);
        producer.RenewCount++;
        Squash();
    }

    /// <summary>
    /// Ends the work period at once. A producer with auto work stays active all the same.
    /// </summary>
    public void ResetTimer() => ProduceTimer = 0;

    /// <summary>Shows what the tick has made of this building, given the share of full output that it reached.</summary>
    public void ProduceOutput(double producePercent)
    {
        if (producePercent > LeastOutputShown && IsWatched())
        {
            // By the time this runs, LastSecondEfficiency has been set below, so the text shows
            // this tick's share.
            After(0.2, ShowQualityProfit);
        }

        ShowStatus(producePercent);
        LastSecondEfficiency = producePercent;
        IsProducing = producePercent > FullOutput;

        // Compared with the look, not the last tick: a restart lights up even a building that is short of goods.
        if (LooksActive != IsProducing)
        {
            RefreshBuildingTile(IsProducing);
        }
    }

    protected override void OnFrame()
    {
        if (!producer.HasAutoWork)
        {
            // The bar is empty while the building can't produce, yet the timer below runs on
            // regardless.
            _progressBar.SetSize(IsActive && CanProduce ? ProduceTimer / _produceTimerStartValue : 0);
            ProduceTimer -= ProduceTimer > 0 ? (float)Context.Time.Delta : 0;
        }
        else if (_progressBar.Active)
        {
            // Switching the bar off also keeps this branch from running on every frame. The timer
            // is left full.
            _progressBar.Active = false;
            ProduceTimer = _produceTimerStartValue;
        }
    }

    protected override void OnDisabled()
    {
        _icon.Hide();
        base.OnDisabled();
    }

    // One that can't work says so at once, not at the next tick.
    protected override void OnConnectionsChecked()
    {
        if (!CanProduce)
        {
            // Only the bubble changes here. IsProducing and the efficiency keep their values until
            // the next tick.
            ShowStatus(0);
        }
    }

    /// <summary>
    /// Income text is held back when the camera is zoomed out to 8 or more, the building is off
    /// screen, or no working game manager is found.
    /// </summary>
    private bool IsWatched() =>
        Cam.CamSize < FarthestZoomForIncome
        && Cam.IsTransformInViewport(this)
        && Context.Find<GameManager>() is { IsWorking: true };

    /// <summary>
    /// The order sets which lack is shown when there are several: road, neighbour, run-out timer,
    /// then currency. At 0.6 with a currency short, the bubble is filled to 60 percent. If no case
    /// fits, the bubble stays as it was.
    /// </summary>
    private void ShowStatus(double producePercent)
    {
        if (producePercent > FullOutput)
        {
            _icon.Hide();
        }
        else if (!IsConnectedToRoad)
        {
            _icon.Take(Context, IconPosition).ShowNotConnectedToRoad();
        }
        else if (!NeighboursRulesPassed && MissingNeighbour() is { } missing)
        {
            _icon.Take(Context, IconPosition).ShowMissingNeighbour(missing.BuildingSO);
        }
        else if (!IsActive)
        {
            _icon.Take(Context, IconPosition).ShowTimedOut();
        }
        else if (producer is { Upkeep.Count: > 0, ActualCurrencyDeficit: { } lacking })
        {
            _icon.Take(Context, IconPosition).ShowCurrency(lacking, producePercent);
        }
    }

    private void ShowQualityProfit()
    {
        if (QualityProfit is { } income)
        {
            var earned = income.WithMultiplier(LastSecondEfficiency);
            Context.FloatText($"<style=green>{earned}", TilePosition.Corner + new Vector2(0.5f, 0.7f));
            Squash();
        }
    }
}
