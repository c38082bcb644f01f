/*
 * Compares the texts made for amounts and durations with written-out examples, at the edges above
 * all. Numbers and spans are parsed with the invariant culture, so the results don't depend on the
 * machine's language. The duration test builds a small Localiser of its own in place of the game's
 * texts.
 */
using System.Globalization;

namespace Forgeshire.Game.Tests.Model.Formatting;

/// <summary>How amounts and durations read.</summary>
public sealed class FormattingTests
{
    /// <summary>
    /// A row holds the number, its text with the flag set and its text without, parted by tabs.
    /// </summary>
    [Fact]
    public void Short_numbers_read_as_the_fixture_lists_them() =>
        Assert.All(Fixture.Lines("short-numbers.tsv").Select(line => line.Split('\t')), row =>
        {
            double value = double.Parse(row[0], CultureInfo.InvariantCulture);
            Assert.Equal((row[1], row[2]), (NumbersTools.FormatShort(value, true), NumbersTools.FormatShort(value, false)));
        });

    /// <summary>
    /// Digits are cut off and not rounded: 1.239 reads 1.23. The exception is an amount a fraction
    /// below the next unit, which reads as that unit and not as 999.99 of the smaller one.
    /// </summary>
    [Theory]
    [InlineData(1e165, "1.00e165")]
    [InlineData(-1.239e200, "-1.23e200")]
    [InlineData(double.MaxValue, "1.79e308")]
    [InlineData(double.Epsilon, "0.00")]
    [InlineData(999_999_999_999_999.6, "1.00q")]
    [InlineData(double.NegativeInfinity, "-∞")]
    [InlineData(double.NaN, "?")]
    public void Amounts_at_the_edges_still_read(double value, string text) =>
        Assert.Equal(text, NumbersTools.FormatShort(value, true));

    /// <summary>
    /// The score is a hundred times the base-10 logarithm, as a whole number: 2 has 0.301 and
    /// scores 30. Amounts below 1 and NaN score 0.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(2, 30)]
    [InlineData(1000, 300)]
    [InlineData(double.NaN, 0)]
    public void The_leaderboard_score_counts_digits(double value, long score) => Assert.Equal(score, NumbersTools.ToOoM(value));

    [Fact]
    public void A_pattern_mixes_short_numbers_with_the_languages_own()
    {
        // The comma shows which parts come from the language: F1 uses it, while "short" keeps its
        // point.
        var format = new ShortNumberFormat(new NumberFormatInfo { NumberDecimalSeparator = "," });

        Assert.Equal("1.23k 25 2,5 mills", string.Format(format, "{0:short} {1:short} {2:F1} {3}", 1234.0, 25, 2.5, "mills"));
    }

    /// <summary>
    /// Units that are zero are skipped, so an hour and 7 seconds reads "1h 7s", and what comes
    /// after the second unit is dropped. Less than a second gives an empty text; a negative span
    /// with the clock reads 0s.
    /// </summary>
    [Theory]
    [InlineData("00:00:59.9", false, "59s")]
    [InlineData("01:00:00", false, "1h")]
    [InlineData("01:00:07", true, "<sprite=25>1h 7s")]
    [InlineData("3.04:05:06", false, "3d 4h")]
    [InlineData("00:00:00.4", false, "")]
    [InlineData("-01:30:00", true, "<sprite=25>0s")]
    public void A_duration_shows_its_two_largest_units(string span, bool clock, string text)
    {
        // Gives each term the first letter of its unit, so Time_Day_Short reads "d".
        var units = new[] { "Day", "Hour", "Minute", "Second" }
            .ToDictionary(unit => $"Time_{unit}_Short", unit => unit[..1].ToLowerInvariant());
        var texts = new Localiser([new Language("English", "en", CultureInfo.InvariantCulture, units)], new RecordingLog());

        Assert.Equal(text, TimeTools.FormatShort(TimeSpan.Parse(span, CultureInfo.InvariantCulture), clock, texts));
    }

    /// <summary>
    /// Cuts away what the two units would not show, so spans with equal results read alike.
    /// 01:01:07 loses its seconds to the minute, 01:00:07 keeps them. Negative spans become zero.
    /// </summary>
    [Theory]
    [InlineData("00:05:59.9", "00:05:59")]
    [InlineData("01:00:07.2", "01:00:07")]
    [InlineData("-00:00:07", "00:00:00")]
    [InlineData("01:01:07", "01:01:00")]
    [InlineData("3.04:05:06", "3.04:00:00")]
    public void A_countdown_is_written_again_only_when_a_shown_unit_changes(string span, string shown) =>
        Assert.Equal(shown, TimeTools.AsShown(TimeSpan.Parse(span, CultureInfo.InvariantCulture)).ToString());
}
