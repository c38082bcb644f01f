namespace Forgeshire.Game.World.Loop;

/// <summary>Drives the economy: a tick every second, the goods whenever the map changes, and the time away.</summary>
public sealed class GameManager(
    BuildingSOList mapBuildings,
    CurrencySOList currencies,
    MapRuleTileList mapRuleTileList,
    OfflineEarningsSO offlineEarnings,
    GlobalDoublerSO globalDoubler) : SceneObject
{
    private Routine? _work;
    private Routine? _offline;
    private OfflineSimulation? _simulation;
    private bool _hasTicked;

    // Game time worked since the last tick. A stop keeps it, so a pause and a restore neither pay a second early nor lose one.
    private double _sinceTick;

    public BuildingSOList MapBuildings => mapBuildings;
    public bool IsWorking => _work is not null;
    public bool IsSimulating { get; private set; }

    private KEZTime Clock => Context.Get<KEZTime>();
    private TickEvents Ticks => field ??= Context.Shared<TickEvents>();

    public void StartWorking()
    {
        Clock.HoldsRecord = false;
        _work ??= Start(WorkRoutine());
    }

    public void StopWorking()
    {
        _work?.Stop();
        _work = null;
    }

    public void AllBuildingsWork()
    {
        foreach (var kind in mapBuildings.BuildingsSo)
        {
            kind.Work();
        }
    }

    public void Tick()
    {
        Ticks.PreTick.Raise();
        AllBuildingsWork();
        Ticks.PostTick.Raise();
    }

    public void CalculateStaticCurrencies() => StaticCurrencies.Calculate(mapBuildings.Producers);

    protected override void OnCreated()
    {
        Context.Set(this);

        // The simulation starts a frame from now, and a pause before that must not cut the absence short.
        Clock.HoldsRecord = true;
    }

    protected override void OnEnabled()
    {
        _work ??= Start(WorkRoutine());
        ListenWhileEnabled(Context.Shared<MapEvents>().OnMapChanged, CalculateStaticCurrencies);
    }

    protected override void OnFirstFrame() => Start(StartUp());

    protected override void OnPaused()
    {
        StopWorking();
        CancelSimulation();
    }

    protected override void OnResumed() => StartSimulation();

    protected override void OnDisabled()
    {
        CancelSimulation();
        foreach (var tile in mapRuleTileList.MapRuleTiles)
        {
            tile.IsOccupied = false;
        }
    }

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.NextFrame;
        Context.Shared<MapEvents>().RebuildMap();
        StartSimulation();
    }

    /// <summary>The first tick comes three frames in; after a stop, the second that was under way is finished.</summary>
    private IEnumerator<Wait> WorkRoutine()
    {
        if (!_hasTicked)
        {
            yield return Wait.Frames(3);
            Tick();
            _hasTicked = true;
        }

        while (true)
        {
            yield return Wait.NextFrame;
            _sinceTick += Context.Time.Delta;
            if (_sinceTick >= 1)
            {
                _sinceTick -= 1;
                Tick();
            }
        }
    }

    private void StartSimulation()
    {
        CancelSimulation();
        _offline = Start(CalculateOfflineIncome());
    }

    /// <summary>Nothing is lost by this: the clock record is still held, so the next one covers the same absence.</summary>
    private void CancelSimulation()
    {
        _offline?.Stop();
        _simulation?.Finish();
        (_offline, _simulation, IsSimulating) = (null, null, false);
    }

    private IEnumerator<Wait> CalculateOfflineIncome()
    {
        // Until production restarts, a game that is closed or killed must find the same absence again.
        Clock.HoldsRecord = true;
        IsSimulating = true;
        StopWorking();
        yield return Wait.Frames(3);

        var absence = Clock.OfflineTimeSpan;
        var unmanaged = mapBuildings.Producers.Where(kind => !kind.HasAutoWork);
        foreach (var building in unmanaged.SelectMany(kind => kind.ProducerBuildings))
        {
            building.ResetTimer();
        }

        _simulation = new OfflineSimulation(Clock, absence, currencies.Currencies, globalDoubler);
        while (_simulation.HasTimeLeft)
        {
            yield return Wait.NextFrame;
            Tick();
            _simulation.Step();
        }

        var earnings = _simulation.Finish().WithMultiplier(offlineEarnings.OfflineEarningsPercent);
        (_simulation, IsSimulating) = (null, false);
        offlineEarnings.OfflineEarningsCalculated(earnings, absence);
        Ticks.OfflineEarningsCalculated.Raise();
    }
}
