using Forgeshire.Game.UI.Lists;
using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Game.Tutorial.Steps;

/// <summary>Leads through the build list to the first wind turbine, on a marked spot.</summary>
public sealed class BuildWindTurbineTutorialStep(
    ProducerBuildingSO windTurbine, View buildingsView, Widget panelButton, CurrencySO money, Vector2 buildPoint)
    : TutorialStepBase
{
    /// <summary>How many cells from the build point another spot is looked for.</summary>
    private const int SearchReach = 4;

    private static readonly Term TutorialBuildWindTurbine = new("Tutorial_BuildWindTurbine");
    private static readonly Term TutorialWindTurbineIsProducing = new("Tutorial_WindTurbineIsProducing");
    private static readonly Term ShortOfMoneyLoc = new("Tutorial_ShortOfMoney");
    private static readonly Term NoRoadLoc = new("Tutorial_NoRoad");

    private BuildingsBuildUI _windTurbineBuildUI = null!;

    private CurrencySO Energy => windTurbine.PerformanceProfit.Currency;
    private bool IsOffRoad => windTurbine.ProducerBuildings is [{ CanProduce: false }];

    public override bool IsMet() => windTurbine.BuildingsCount > 0;

    public override void Prepare() =>
        _windTurbineBuildUI = buildingsView.Descendants<BuildingsBuildUI>().First(row => row.BuildingSo == windTurbine);

    public override IEnumerator<Wait> TutorialRoutine()
    {
        yield return Wait.Until(() => IsMet() || Flow.UIClosed);
        if (IsMet())
        {
            yield break;
        }

        yield return Say(TutorialBuildWindTurbine, Energy.FontTag);
        while (!IsMet())
        {
            yield return Wait.For(WaitForMoney());
            Cam.LockCam(FreeSpot());
            yield return OpenBuildPanelRoutine();
            yield return ChooseWindTurbineButtonRoutine();
            yield return Wait.For(ShowBuildHand());
            yield return Wait.For(WaitForRoad());
            yield return Wait.NextFrame;
        }

        Cam.UnlockCam();
        yield return Wait.Seconds(1);
        yield return Say(TutorialWindTurbineIsProducing, Energy.FontTag, money.FontTag);
    }

    protected override void CleanUp() => Cam.UnlockCam();

    private Wait OpenBuildPanelRoutine() =>
        OpenView(panelButton, buildingsView, () => !IsMet() && windTurbine.CanAffordToBuild() && !IsPlacing(windTurbine));

    private Wait ChooseWindTurbineButtonRoutine() =>
        ChooseRow(_windTurbineBuildUI.TutorialHandParent, buildingsView, windTurbine.CanAffordToBuild);

    /// <summary>A player who has spent the starting money on roads needs the camera to find them and sell them.</summary>
    private IEnumerator<Wait> WaitForMoney() => Advise(
        () => Context.Texts.Format(ShortOfMoneyLoc, PriceText(windTurbine.BuildCost)),
        asLongAs: () => !IsMet() && !windTurbine.CanAffordToBuild());

    /// <summary>A first turbine that no road reaches has taken all the money and earns none.</summary>
    private IEnumerator<Wait> WaitForRoad() => Advise(() => Context.Texts[NoRoadLoc], asLongAs: () => IsOffRoad);

    private IEnumerator<Wait> Advise(Func<string> advice, Func<bool> asLongAs)
    {
        if (asLongAs())
        {
            Cam.UnlockCam();
            SmallPanel.Show(advice);
            yield return Wait.Until(() => !asLongAs());
            SmallPanel.Hide();
        }
    }

    private IEnumerator<Wait> ShowBuildHand()
    {
        if (IsPlacing(windTurbine))
        {
            // The roads may have changed since the camera was locked.
            var spot = FreeSpot();
            Cam.LockCam(spot);
            Tutorial.ShowWorldHand(spot);
            yield return Wait.Until(() => IsMet() || !IsPlacing(windTurbine));
            Tutorial.HideWorldHand();
        }
    }

    /// <summary>The build point; or, if the player has paved it or sold its road, the nearest spot that is as good.</summary>
    private Vector2 FreeSpot()
    {
        var planned = Cell.At(buildPoint);
        var steps = Enumerable.Range(-SearchReach, 2 * SearchReach + 1).ToList();
        return steps.SelectMany(x => steps.Select(y => planned.Offset(x, y))).Where(IsGoodSpot).DefaultIfEmpty(planned)
            .MinBy(cell => Vector2.Distance(cell.Centre, buildPoint)).Centre;
    }

    private bool IsGoodSpot(Cell cell) =>
        Map.BuildingAt(cell) is null
        && Map.MapTilemap.GetTile<MapRuleTile>(cell) is { } ground && windTurbine.CanBuildOnTile(ground.TileSo)
        && cell.Sides()
            .Any(side => Map.BuildingAt(side) is RoadBuilding { RoadConnected: true });
}
