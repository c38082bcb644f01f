using System.Globalization;
using System.Text.RegularExpressions;

namespace Forgeshire.Tools.Playthrough;

/// <summary>Reads amounts back as the game writes them on screen: "2.28Q", "45.6", "1.23e75".</summary>
internal static partial class ShownNumber
{
    /// <summary>The amounts in a text, in the order they stand; a sign or a unit round them is left out.</summary>
    public static List<double> AllIn(string text) =>
        [.. Amount().Matches(text).Select(match => Value(match.Groups["digits"].Value, match.Groups["scale"].Value))];

    private static double Value(string digits, string scale)
    {
        double value = double.Parse(digits, CultureInfo.InvariantCulture);

        // Two-letter scales come before their one-letter starts, so "Td" is not read as "T" before a stray letter.
        foreach (int length in new[] { 2, 1 }.Where(length => length <= scale.Length))
        {
            int index = NumbersTools.ShortScales.IndexOf(scale[..length]);
            if (index >= 0)
            {
                return value * Math.Pow(10, 3 * index + 3);
            }
        }

        return value;
    }

    [GeneratedRegex(@"(?<digits>\d+(?:\.\d+)?(?:e\d+)?)(?<scale>[A-Za-z]{0,2})")]
    private static partial Regex Amount();
}
