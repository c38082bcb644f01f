namespace Forgeshire.Game.Model.Areas;

/// <summary>An island: its price, its HQ, and the bonuses that it gets from every HQ linked to its own.</summary>
public sealed class AreaSO : SaveableAsset
{
    public Signal OnAreaUnlocked { get; } = new();

    public required Term NameTerm { get; init; }
    public required HQBuildingSO AreaHQ { get; init; }

    /// <summary>How many cells of land it has.</summary>
    public int BlocksCount { get; set; }
    public bool StartsUnlocked { get; init; }
    public IReadOnlyList<Cost> UnlockCost { get; init; } = [];
    public IReadOnlyList<Cost> PremiumUnlockCost { get; init; } = [];

    /// <summary>It is offered for its premium price instead of its standard one.</summary>
    public bool IAPMap { get; init; }

    [Save]
    public bool IsUnlocked { get; set; }

    public string AreaName => Context.Texts[NameTerm];
    public IReadOnlyList<CurrencyBonus> ProductionBonuses { get; private set; } = [];

    /// <summary>A new list after every change, so that whatever was worked out from the old one can tell.</summary>
    public IReadOnlyList<CurrencyBonus> UpkeepBonuses { get; private set; } = [];

    public bool CanAfford() => UnlockCost.CanAfford();

    public bool CanAffordPremium() => PremiumUnlockCost.CanAfford();

    public bool Unlock() => UnlockFor(UnlockCost);

    public bool UnlockPremium() => UnlockFor(PremiumUnlockCost);

    public void SetupAreaBonuses()
    {
        ProductionBonuses = [.. AreaHQ.ConnectedHQs.Select(hq => hq.ProductionBonus)];
        UpkeepBonuses = [.. AreaHQ.ConnectedHQs.Select(hq => hq.UpkeepBonus)];
    }

    protected override void OnEnabled()
    {
        IsUnlocked = StartsUnlocked;
        Context.Shared<HQEvents>().OnHQUpgraded.Subscribe(SetupAreaBonuses);
        Context.Shared<MapEvents>().OnMapChanged.Subscribe(SetupAreaBonuses);
        AreaHQ.RegisterArea(this);
        base.OnEnabled();
    }

    protected override void StartupSetup()
    {
        base.StartupSetup();
        IsUnlocked = StartsUnlocked;
    }

    private bool UnlockFor(IReadOnlyList<Cost> price)
    {
        if (!price.TryBuy())
        {
            return false;
        }

        IsUnlocked = true;
        OnAreaUnlocked.Raise();
        return true;
    }
}
