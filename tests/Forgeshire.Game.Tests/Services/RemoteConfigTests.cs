/*
 * Lets remote values arrive in the middle of play and checks when the configuration takes them up
 * and which values switch the flag on.
 */
using Forgeshire.Game.Services.Analytics;

namespace Forgeshire.Game.Tests.Services;

/// <summary>The flag that comes from the remote configuration.</summary>
public sealed class RemoteConfigTests
{
    /// <summary>
    /// Only the exact text "true" sets the flag. A missing key still counts as loaded, while the
    /// zh-TW row never loads at all.
    /// </summary>
    [Theory]
    [InlineData("en", "rateUs", "true", true, true)]
    [InlineData("en", "rateUs", "True", true, false)]
    [InlineData("en", "other", "true", true, false)]
    [InlineData("zh-TW", "rateUs", "true", false, false)]
    public void The_flag_is_read_at_the_first_poll_after_it_arrives(
        string language, string key, string value, bool loads, bool flag)
    {
        var game = HeadlessGame.Start(TestGame.Setup with { Device = new() { Language = language }, RemoteValues = null });
        var config = game.Context.Get<RemoteConfig>();
        game.Play(6);

        game.Analytics.RemoteValues = new() { [key] = value };
        game.Play(1.5);
        // Arrival alone changes nothing: the poll that reads the values falls between 1.5 and 2.5
        // seconds later.
        Assert.False(config.RemoteConfigLoaded);
        game.Play(1);

        Assert.Equal((loads, flag), (config.RemoteConfigLoaded, config.ShowRateUs));
    }
}
