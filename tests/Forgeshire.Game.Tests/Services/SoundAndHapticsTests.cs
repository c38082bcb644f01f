/*
 * Taps, builds and sells in a running game, then reads the fake audio and haptics devices to see
 * what was played, at which volume and with which pulses. Settings are changed between the taps to
 * show that music, sound and haptics are stopped separately.
 */
using Forgeshire.Game.Services.Haptics;

namespace Forgeshire.Game.Tests.Services;

/// <summary>What is heard and felt, and the settings that stop it.</summary>
public sealed class SoundAndHapticsTests
{
    /// <summary>
    /// A stored position of 90 is already outside the track, and it starts from the beginning, as
    /// with a negative position or NaN.
    /// </summary>
    [Theory]
    [InlineData(73.5, 73.5)]
    [InlineData(90, 0)]
    [InlineData(-1, 0)]
    [InlineData(double.NaN, 0)]
    public void The_music_goes_on_where_it_stopped_if_that_is_within_the_track(double stoppedAt, double resumesAt)
    {
        var game = TestGame.Start();
        game.Audio.Sources.Single(source => source.Clip == "theme").Position = stoppedAt;

        game = game.Restart();

        Assert.Equal(resumesAt, game.Audio.Sources.Single(source => source.Clip == "theme").Position);
    }

    [Fact]
    public void Each_setting_silences_its_own_part()
    {
        var game = TestGame.Start();
        var settings = game.Content.Settings;
        var loops = game.Audio.Sources.FindAll(source => source.Loop);

        settings.Music.Value = settings.Haptics.Value = false;
        game.TapCell(4, -3);
        // Music that is switched off keeps playing at volume zero, so it needs no restart when it
        // is switched on again.
        Assert.Equal([(true, 0), (true, 0)], loops.Select(loop => (loop.IsPlaying, loop.Volume)));
        Assert.Empty(game.Haptics.Pulses);

        (settings.Music.Value, settings.Sound.Value) = (true, false);
        game.TapCell(4, -3);
        Assert.All(loops, loop => Assert.True(loop.Volume > 0));
        // Two taps were made, but only the first had sound on, so the clip is found exactly once.
        Assert.Single(game.Audio.Played, "tile-tap");
    }

    [Fact]
    public void A_burst_of_taps_reuses_the_voices_and_is_felt_at_most_every_twentieth_of_a_second()
    {
        var game = TestGame.Start();
        int voices = game.Audio.Sources.Count;

        for (int tap = 0; tap < 60; tap++)
        {
            game.TapCell(4, -3);
        }

        // The sixty taps share fifty voices, so the last ten take over voices already used and no
        // source is added.
        Assert.Equal((voices, 50), (game.Audio.Sources.Count, game.Audio.Sources.Count(source => source.Clip == "tile-tap")));
        Assert.Equal(30, game.Haptics.Pulses.Count);
    }

    [Fact]
    public void Building_is_two_light_pulses_and_selling_one_firm_one()
    {
        var game = TestGame.Start();

        game.Build("road", (4, -3));
        // The pause keeps the sale's pulse clear of the limit on how closely pulses may follow
        // each other.
        game.Play(0.5);
        game.Sell((4, -3));

        Assert.Equal([HapticPulse.Selection, HapticPulse.Selection, HapticPulse.MediumImpact], game.Haptics.Pulses);
        // Selling plays the build clip too, hence two.
        Assert.Equal(2, game.Audio.Played.Count(clip => clip == "build"));
    }
}
