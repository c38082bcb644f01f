using System.Collections.Immutable;
using static System.Globalization.CultureInfo;
using static System.Globalization.NumberStyles;

namespace Forgeshire.Game.Model.Formatting;

/// <summary>Writes amounts as three digits and a suffix (1.23k, 45.6M), with the small sums that go with it.</summary>
public static class NumbersTools
{
    /// <summary>Entry i stands for 10^(3i + 3).</summary>
    public static readonly ImmutableArray<string> ShortScales =
    [
        "k", "M", "B", "T", "q", "Q", "s", "S", "o", "N", "d", "U", "D", "Td", "qd", "Qd", "sd", "Sd", "Od", "Nd",
        "V", "Uv", "Dv", "Tv", "qv", "Qv", "Nv", "Tg", "Ut", "Dt", "Tt", "qt", "Qt", "st", "St", "Ot", "Nt",
        "BI", "BJ", "BK", "BL", "BM", "BN", "BO", "BP", "BR", "BS", "BT", "BU", "BV", "BW", "BX", "BY", "BZ",
    ];

    /// <param name="value">The amount.</param>
    /// <param name="decimals">Whether an amount below 100 shows its fraction.</param>
    public static string FormatShort(double value, bool decimals) => FormatedText(value, ShortScales, decimals);

    public static string FormatedText(double value, ImmutableArray<string> scales, bool decimals)
    {
        double size = Math.Abs(value);
        string text = size switch
        {
            double.NaN => "?",
            double.PositiveInfinity => "∞",
            < 10 when decimals => Round(size, 2).ToString("F2", InvariantCulture),
            < 100 when decimals => Round(size, 1).ToString("F1", InvariantCulture),
            < 1000 => Round(size, 0).ToString("F0", InvariantCulture),
            < 1e15 => WithSuffix((double)Round(size, 0), scales),
            _ => WithSuffix(size, scales),
        };
        return value < 0 ? "-" + text : text;
    }

    /// <summary>A score that grows by 100 with every digit, so that any amount fits a leaderboard.</summary>
    public static long ToOoM(double value) => value >= 1 ? (long)(100 * Math.Log10(value)) : 0;

    public static float Remap(float from, float fromMin, float fromMax, float toMin, float toMax) =>
        toMin + (from - fromMin) / (fromMax - fromMin) * (toMax - toMin);

    /// <summary>A uniform draw between the range's two ends, X and Y.</summary>
    public static float Random(Vector2 range, RandomSource random) => random.Range(range.X, range.Y);

    [KeptUncalled("one of the small sums that go with the number texts")]
    public static int CountDigits(double value) => value >= 1 ? (int)Math.Floor(Math.Log10(value) + 1) : 0;

    [KeptUncalled("one of the small sums that go with the number texts")]
    public static string Percents(double value) => string.Format(InvariantCulture, "{0:0.#}%", value * 100);

    [KeptUncalled("one of the small sums that go with the number texts")]
    public static double Min(double a, double b) => Math.Min(a, b);

    // A double holds 1.005 as 1.00499…; cut to 15 digits first, it rounds as a player would round it.
    private static string FifteenDigits(double size) => size.ToString("E14", InvariantCulture);

    private static decimal Round(double size, int places) =>
        Math.Round(decimal.Parse(FifteenDigits(size), Float, InvariantCulture), places, MidpointRounding.AwayFromZero);

    private static string WithSuffix(double whole, ImmutableArray<string> scales)
    {
        string scientific = FifteenDigits(whole);
        int exponent = int.Parse(scientific.AsSpan(scientific.IndexOf('E') + 1), InvariantCulture);
        int scale = exponent / 3 - 1;
        if (scale >= scales.Length)
        {
            return $"{scientific[..4]}e{exponent}";
        }

        string digits = scientific[..4].Remove(1, 1);
        int beforePoint = exponent % 3 + 1;
        return (beforePoint < 3 ? digits.Insert(beforePoint, ".") : digits) + scales[scale];
    }
}
