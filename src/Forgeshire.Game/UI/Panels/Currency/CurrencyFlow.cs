using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Panels;

/// <summary>How much of a currency is made or used, and how much that would be at full efficiency.</summary>
internal readonly record struct CurrencyFlow(CurrencySO Currency, double Actual, double Max)
{
    private static readonly Term SecondShortLoc = new("Time_Second_Short");
    private static readonly Term MaxLoc = new("CurrencyInfo_Max");

    public static CurrencyFlow Made(ProducerBuildingSO kind, CurrencySO currency) =>
        new(currency, kind.ActualProductionOfCurrency(currency), kind.MaxProductionOfCurrency(currency));

    public static CurrencyFlow Used(ProducerBuildingSO kind, CurrencySO currency) =>
        new(currency, kind.ActualUpkeepOfCurrency(currency), kind.MaxUpkeepOfCurrency(currency));

    public static CurrencyFlow Total(CurrencySO currency, IEnumerable<CurrencyFlow> flows) => flows.Aggregate(
        new CurrencyFlow(currency, 0, 0), (sum, flow) => new(currency, sum.Actual + flow.Actual, sum.Max + flow.Max));

    /// <summary>The amount, over a small red line with the maximum when it falls short of that.</summary>
    public string Text(char sign, bool perSecond, Localiser texts) =>
        sign + Amount(Actual)
        + (perSecond ? "/" + texts[SecondShortLoc] : "")
        + (Actual < Max ? $"\n<size=75%>{Theme.RedTag}{texts[MaxLoc]} {Amount(Max)}" : "");

    private string Amount(double value) => Currency.FontTag + NumbersTools.FormatShort(value, true);
}
