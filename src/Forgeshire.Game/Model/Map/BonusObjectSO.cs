using Forgeshire.Game.Model.Economy;

namespace Forgeshire.Game.Model.Map;

/// <summary>A kind of small scenery that appears on its cells now and then.</summary>
public sealed class BonusObjectSO
{
    public required Sprite Icon { get; init; }
    public required Cost ExtraValueOfCurrency { get; init; }

    /// <summary>Seconds between two attempts to appear.</summary>
    public required float TimerStartValue { get; init; }
}
