namespace Forgeshire.Tools.Economy;

/// <summary>The sums that both testers use. They change levels and money, and throw when the data has no answer.</summary>
internal sealed class EconomySums(GameContent content, double? budget)
{
    /// <summary>Ends the maxing out of an upgrade whose price never grows.</summary>
    public const int MostLevels = 1000;

    public double? Budget => budget;
    public ProducerBuildingSO School => content.Buildings.School;

    public static string Short(double amount) => NumbersTools.FormatShort(amount, decimals: true);

    public static double Profit(ProducerBuildingSO kind) => kind.QualityProfit?.Amount ?? 0;

    /// <summary>The answer, or else the reason why there is none.</summary>
    public static string Answer(Func<string> work)
    {
        try
        {
            return work();
        }
        catch (InvalidOperationException error)
        {
            return error.Message;
        }
    }

    public bool UnlocksWithMoney(ProducerBuildingSO kind) => Price(kind.UnlockCost, content.Money) is not null;

    /// <summary>For a kind unlocked with science alone, the budget stands in, or else its first building's price.</summary>
    public double? FindMoneyPrice(ProducerBuildingSO kind) =>
        Price(kind.UnlockCost, content.Money) ?? budget ?? Price(kind.Definition.InitialBuildCost, content.Money);

    public double MoneyPrice(ProducerBuildingSO kind) =>
        FindMoneyPrice(kind)
        ?? throw new InvalidOperationException($"{kind.Name} costs no money: give a --budget.");

    public double SciencePrice(ProducerBuildingSO kind) =>
        Price(kind.UnlockCost, content.Science)
        ?? throw new InvalidOperationException($"The unlock price of {kind.Name} has no science.");

    public ProducerBuildingSO Predecessor(ProducerBuildingSO kind) => Beside(kind, -1, "before");

    public ProducerBuildingSO Successor(ProducerBuildingSO kind) => Beside(kind, 1, "after");

    /// <summary>Buys every quality level that costs no more than an amount of money.</summary>
    public void MaxOut(ProducerBuildingSO kind, double amount)
    {
        kind.QualityLevel = 0;
        do
        {
            content.Money.SetAmount(amount);
        }
        while (kind.HasQualityUpgrade && kind.QualityLevel < MostLevels && kind.QualityUpgrade.Upgrade());
    }

    public string Time(double seconds) => seconds switch
    {
        >= 0 and < 1 => "under 1s",
        >= 1 when seconds < TimeSpan.MaxValue.TotalSeconds =>
            TimeTools.FormatShort(TimeSpan.FromSeconds(seconds), showClockSprite: false, School.Context.Texts),
        _ => "never",
    };

    private static double? Price(IReadOnlyList<Cost> costs, CurrencySO currency) =>
        costs.FirstOrDefault(cost => cost.Currency == currency) is { Amount: > 0 } price ? price.Amount : null;

    private ProducerBuildingSO Beside(ProducerBuildingSO kind, int step, string side)
    {
        var kinds = content.MapBuildings.Producers;
        return kinds.ElementAtOrDefault(Array.IndexOf(kinds, kind) + step)
            ?? throw new InvalidOperationException($"No kind comes {side} {kind.Name}.");
    }
}
