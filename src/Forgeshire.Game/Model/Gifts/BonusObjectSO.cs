using Forgeshire.Game.World.Visitors;

namespace Forgeshire.Game.Model.Gifts;

/// <summary>A kind of small scenery that appears on its cells now and then.</summary>
public sealed class BonusObjectSO
{
    private readonly List<BonusObject> _bonusObjects = [];

    public required Sprite Icon { get; init; }
    public required Cost ExtraValueOfCurrency { get; init; }

    /// <summary>Seconds between two attempts to appear.</summary>
    public required float TimerStartValue { get; init; }

    public void RegisterBonusObject(BonusObject placed) => _bonusObjects.Add(placed);

    public void UnregisterBonusObject(BonusObject placed) => _bonusObjects.Remove(placed);

    [KeptUncalled("finds the pickup on a cell, for a tap that could collect it")]
    public BonusObject? BonusObjectByPosition(Cell cell) => _bonusObjects.Find(placed => placed.TilePosition == cell);

    /// <summary>Collects one. Taps on the map are not routed here, so to the player it is only scenery.</summary>
    [KeptUncalled("collects a pickup; taps on the map don't reach it, so it stays scenery")]
    public void Tap(BonusObject placed)
    {
        placed.AddExtraValueOfCurrency(ExtraValueOfCurrency);
        placed.Hide();
    }
}
