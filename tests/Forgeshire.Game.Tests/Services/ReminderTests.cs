/*
 * Pauses the game and reads the reminders it has scheduled, then checks that coming back, by
 * resuming or by a new start, clears them.
 */
namespace Forgeshire.Game.Tests.Services;

/// <summary>Who is reminded to come back, and when.</summary>
public sealed class ReminderTests
{
    private readonly HeadlessGame _game = TestGame.Start();

    /// <summary>
    /// Earnings must be above 1000, not equal to it, and the setting must be on; then two reminders
    /// are scheduled.
    /// </summary>
    [Theory]
    [InlineData(1000, true, 0)]
    [InlineData(1000.01, true, 2)]
    [InlineData(1000.01, false, 0)]
    public void Only_players_who_have_got_going_and_want_them_are_reminded(double earnings, bool isWanted, int reminders)
    {
        _game.Content.Money.LifeTimeEarnings = earnings;
        _game.Content.Settings.Notifications.Value = isWanted;

        _game.Loop.Pause();

        Assert.Equal(reminders, _game.Setup.Reminders.Count);
    }

    [Fact]
    public void The_bridge_reminder_comes_with_the_bridge_but_not_at_once_and_coming_back_withdraws_both()
    {
        var reminders = _game.Setup.Reminders;
        _game.Content.Money.LifeTimeEarnings = 5000;
        _game.Leave(TimeSpan.FromMinutes(10));

        _game.Loop.Pause();
        // The free bridge is already waiting, so its reminder would be due at once and is put off
        // to 120 seconds. Once the bridge is claimed, the reminder follows the next one, four
        // hours on.
        Assert.Equal([TimeSpan.FromHours(23.5), TimeSpan.FromSeconds(120)], reminders.Select(reminder => reminder.Delay));
        Assert.Contains("bridge", reminders[1].Content.Title);
        _game.Loop.Resume();
        Assert.Empty(reminders);

        Assert.True(_game.Content.Economy.FreeBridge.Claim());
        _game.Loop.Pause();
        Assert.Equal(TimeSpan.FromHours(4), reminders[1].Delay);
        _game.KillAndRestart();
        Assert.Empty(reminders);
    }
}
