/*
 * Compares FramePacer's rate for a still map with its normal rate on the same display, at several
 * refresh rates.
 */
using Forgeshire.Desktop.Running;

namespace Forgeshire.Desktop.Tests.Running;

/// <summary>How many frames a second the window shows.</summary>
public sealed class FramePacerTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(120)]
    [InlineData(144)]
    [InlineData(165)]
    [InlineData(240)]
    public void A_still_map_is_shown_on_an_even_share_of_the_display_s_frames(float refreshRate)
    {
        double still = FramePacer.RateFor(hasFocus: true, hasVSync: true, refreshRate, isStill: true);
        double display = FramePacer.RateFor(hasFocus: true, hasVSync: true, refreshRate);

        // A share of 2 would show every second frame; a fraction would make the gaps uneven.
        double share = display / still;
        Assert.Equal(Math.Round(share), share, 6);
        // This allows 25.5 to 40.8 frames a second.
        Assert.InRange(still / 1.02, 25, 40);
    }
}
