namespace Forgeshire.Game.Model.Buildings;

/// <summary>A track of levels, each dearer than the last and each multiplying some value.</summary>
public sealed class BuildingUpgrade
{
    private int _level;
    private IReadOnlyList<Cost>? _upgradeCost;

    public enum IncrementType
    {
        Arithmetic,
        Geometric,
    }

    public Signal OnUpgraded { get; } = new();

    /// <summary>Empty for a track that is not on offer.</summary>
    public IReadOnlyList<Cost> InitialCost { get; init; } = [];
    public DoubleVariable ValueIncrementRatio { get; init; } = new(1);

    /// <summary>The price's ratio from level to level, or its step when the curve is arithmetic.</summary>
    public DoubleVariable CostIncrementRatio { get; init; } = new(1);
    public IncrementType CostIncrementType { get; init; } = IncrementType.Geometric;
    public int StartLevel { get; init; }

    public int Level => Math.Max(_level, StartLevel);
    public double UpgradeValue => Math.Pow(ValueIncrementRatio, Level);

    /// <summary>The gain of one level, as a share.</summary>
    public double PercentageValue => ValueIncrementRatio - 1;

    /// <summary>The price of the next level: the same list until the level changes.</summary>
    public IReadOnlyList<Cost> UpgradeCost => _upgradeCost ??= InitialCost.WithMultiplier(CurrentCostIncrement());

    public double CurrentCostIncrement() => CostIncrementType switch
    {
        IncrementType.Geometric => Math.Pow(CostIncrementRatio, Level),
        IncrementType.Arithmetic => 1 + CostIncrementRatio / InitialCost[0].Amount * Level,
        _ => throw new ArgumentOutOfRangeException(nameof(CostIncrementType)),
    };

    public bool CanAfford() => UpgradeCost.CanAfford();

    public bool Upgrade()
    {
        if (!UpgradeCost.TryBuy())
        {
            return false;
        }

        UpgradeForFree(1);
        return true;
    }

    public void UpgradeForFree(int levels)
    {
        Init(Level + levels);
        OnUpgraded.Raise();
    }

    /// <summary>Sets the level without telling anyone.</summary>
    public void Init(int level) => (_level, _upgradeCost) = (level, null);
}
