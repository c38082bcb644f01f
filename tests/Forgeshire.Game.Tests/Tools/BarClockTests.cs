using Forgeshire.Game.World.Buildings;
using Forgeshire.Tools.Playthrough;

namespace Forgeshire.Game.Tests.Tools;

/// <summary>The playthrough's bot learns how long a bar runs from looks that see its fill only to a twentieth, as an eye does.</summary>
public sealed class BarClockTests
{
    private readonly ProducerBuilding _building = OneTurbine();
    private readonly BarClock _clock = new();

    [Theory]
    [InlineData(300, 5)]
    [InlineData(300, 40)]
    [InlineData(60, 3)]
    public void A_bar_seen_in_steps_still_tells_how_long_it_runs(double period, double secondsBetweenLooks)
    {
        var (left, lastLook) = Watch(period, secondsBetweenLooks, until: period / 2);

        Assert.InRange(left.TotalSeconds / (period - lastLook), 0.85, 1.15);
    }

    [Fact]
    public void A_bar_that_stands_empty_or_has_just_refilled_tells_nothing_new_of_its_pace()
    {
        Watch(period: 60, secondsBetweenLooks: 5, until: 60);

        // It stands empty for minutes; then its building restarts it, and the look after the one that sees it full catches it
        // one step down.
        for (double seconds = 65; seconds <= 400; seconds += 5)
        {
            _clock.Left(_building, 0, TimeSpan.FromSeconds(seconds));
        }

        _clock.Left(_building, 1, TimeSpan.FromSeconds(400));
        var left = _clock.Left(_building, 0.95, TimeSpan.FromSeconds(401.6));

        Assert.InRange(left.TotalSeconds, 0.85 * 58.4, 1.15 * 58.4);
    }

    /// <summary>Looks at a bar running down from full, as often as given, and tells what the last look made of it.</summary>
    private (TimeSpan Left, double LastLook) Watch(double period, double secondsBetweenLooks, double until)
    {
        (TimeSpan Left, double LastLook) seen = default;
        for (double seconds = 0; seconds <= until; seconds += secondsBetweenLooks)
        {
            double fill = Math.Round((1 - seconds / period) * 20) / 20;
            seen = (_clock.Left(_building, fill, TimeSpan.FromSeconds(seconds)), seconds);
        }

        return seen;
    }

    private static ProducerBuilding OneTurbine()
    {
        var game = TestGame.Start();
        game.Content.Money.SetAmount(1e6);
        game.Build("wind_turbine", (1, 0));
        return (ProducerBuilding)game.BuildingAt(1, 0)!;
    }
}
