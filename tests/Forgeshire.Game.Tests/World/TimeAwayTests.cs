/*
 * Puts a headless game through absences of many lengths and checks the pay that it then offers, in
 * money or in science. The tests build a small map through WorldPlay or TestGame, send the player
 * away, and read the offer through Offered. An offer is not yet part of the balance, which is why
 * the two are checked apart: collecting moves one into the other. A restart hands back another
 * game, and the test has to go on with that one.
 */
namespace Forgeshire.Game.Tests.World;

/// <summary>What an absence pays, and that it is paid exactly once.</summary>
public sealed class TimeAwayTests
{
    /// <summary>
    /// One hour of the turbine's 10 a second, paid at a quarter: 3600 * 10 * 0.25 = 9000.
    /// </summary>
    private const double PayForAnHour = 3600 * 10 * 0.25;

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    /// <summary>
    /// Interrupt turns these into Restart, KillAndRestart, or a pause and resume of the same game.
    /// </summary>
    public enum Interruption
    {
        Closed,
        Killed,
        Minimised,
    }

    /// <summary>
    /// One hour pays 9000. Of 72 hours only 24 count, so the pay stops at 24 * 9000 = 216,000.
    /// </summary>
    [Theory]
    [InlineData(1, 9000)]
    [InlineData(72, 216_000)]
    public void A_quarter_of_at_most_a_day_is_offered_and_production_waits_for_it(int hours, double pay)
    {
        var game = WorldPlay.StartManaged();
        double before = game.Content.Money.Amount;
        long frame = game.Context.Time.Frame;

        game.Leave(TimeSpan.FromHours(hours));
        Assert.InRange(game.Context.Time.Frame - frame, 1, 10);
        game.Play(3);
        // Three seconds of production would have added 30, so an equal balance shows that the
        // turbine waits while the offer is open.
        Assert.Equal(before, game.Content.Money.Amount);

        // The frames that the simulation takes count as time away.
        Assert.InRange(Offered(game), pay, pay + 0.5);
        double offered = Offered(game);
        game.CollectOfflineEarnings();
        // The second call must add nothing: the sum below has room for one offer and one second's
        // 10.
        game.CollectOfflineEarnings();
        game.Play(1);
        Assert.Equal(before + offered + 10, game.Content.Money.Amount);
    }

    /// <summary>
    /// Fifty years back must count as no absence, not as a negative one, and 500 years ahead is cut
    /// to a day's 216,000.
    /// </summary>
    [Theory]
    [InlineData(-50, 0)]
    [InlineData(500, 24 * PayForAnHour)]
    public void A_wild_date_after_a_reboot_takes_nothing_and_pays_at_most_a_day(int yearsOff, double pay)
    {
        var closed = WorldPlay.StartManaged();
        closed.Loop.Pause();
        closed.Device.Reboot();
        closed.Device.UtcNow = closed.Device.UtcNow.AddYears(yearsOff);

        var game = closed.KillAndRestart();

        Assert.Equal(pay, Offered(game), tolerance: 0.5);
        game.CollectOfflineEarnings();
        game.Play(2);
        // Strictly more than the pay, because production must also run again in the two seconds
        // after collecting.
        Assert.True(game.Content.Money.Amount > closed.Content.Money.Amount + pay);
    }

    [Fact]
    public void The_doubler_counts_until_just_past_its_end()
    {
        var game = WorldPlay.StartManaged();
        game.Content.Doubler.IncrementTimerByAd();
        // Frames that take no time add nothing to the hour, so the offer can be checked to six
        // decimals.
        game.FrameTime = 0;

        game.Leave(Hour);

        // The hour gives 9000, and ten doubled minutes give 600 * 2.5 = 1500 more. The last 0.025
        // is a hundredth of a second at that same 2.5.
        Assert.Equal(10500.025, Offered(game), precision: 6);
    }

    [Fact]
    public void A_short_absence_opens_nothing_and_stops_producers_without_a_manager()
    {
        var game = TestGame.Start();
        game.Build("wind_turbine", (4, -2));

        // Two minutes less a second: no offer takes the screen, yet the turbine, which has no
        // manager here, has stopped and asks for a restart.
        game.Leave(TimeSpan.FromSeconds(119));
        game.Play(1);

        Assert.True(game.Manager.IsWorking);
        Assert.Equal("icons/restart", game.BubbleAt(4, -2));
    }

    [Theory]
    [InlineData(Interruption.Closed, false)]
    [InlineData(Interruption.Closed, true)]
    [InlineData(Interruption.Killed, false)]
    [InlineData(Interruption.Killed, true)]
    [InlineData(Interruption.Minimised, false)]
    [InlineData(Interruption.Minimised, true)]
    public void An_absence_is_paid_once_wherever_the_return_is_interrupted(Interruption interruption, bool afterRestart)
    {
        // Every frame until the result is on offer; then with it pending past the first pause that saves, and a timed save.
        foreach (int frames in Enumerable.Range(0, 16).Append(40).Append(600))
        {
            var game = WorldPlay.StartManaged();
            game.Content.Doubler.IncrementTimerByAd();
            double before = game.Content.Money.Amount;
            // The absence is made by hand because Leave runs frames of its own, and here the
            // return must stop after an exact number of them.
            game.Loop.Pause();
            game.Device.Pass(Hour);
            game = afterRestart ? new HeadlessGame(game.Setup) : game;
            game.Loop.Resume();
            game.Step(frames);

            game = Interrupt(game, interruption, Hour);

            // Both hours at 9000, the doubler's 1500, and quarter pay for the frames stepped
            // between the two absences. An hour lost or paid twice would miss by 9000, far outside
            // the margin of 6.
            double pay = 2 * PayForAnHour + 1500 + 2.5 * frames * game.FrameTime;
            Assert.Equal(before, game.Content.Money.Amount);
            Assert.InRange(Offered(game), pay - 6, pay + 6);
            game.CollectOfflineEarnings();
            game = game.Restart();
            // The upper margin is wider by 10, one second of the turbine's production, since the
            // balance is read after collecting and another restart.
            Assert.InRange(game.Content.Money.Amount - before, pay - 6, pay + 16);
            Assert.True(game.Manager.IsWorking);
        }
    }

    [Fact]
    public void A_kill_just_after_collecting_takes_the_pay_back_and_offers_it_again()
    {
        var game = WorldPlay.StartManaged();
        double before = game.Content.Money.Amount;
        game.Leave(Hour);
        game.CollectOfflineEarnings();

        // The kill loses the collected money and the collecting together, so the balance goes back
        // and the hour is on offer again, neither lost nor doubled.
        game = game.KillAndRestart();

        Assert.Equal(before, game.Content.Money.Amount);
        Assert.InRange(Offered(game), PayForAnHour, PayForAnHour + 6);
    }

    [Fact]
    public void An_absence_on_offer_grows_even_when_it_earns_only_science()
    {
        var game = TestGame.Start();
        game.Build("wind_turbine", (4, -2));
        game.Build("school", (5, -2));
        game.Content.Buildings.School.HasAutoWork = true;
        game = game.Restart(Hour);

        game.Leave(Hour);

        // Two hours of the school's 1 a second at a quarter: 7200 * 0.25 = 1800. The turbine has
        // no manager, so money has no part in it.
        Assert.InRange(Offered(game, game.Content.Science), 1800, 1801);
    }

    [Theory]
    [InlineData(Interruption.Closed, false)]
    [InlineData(Interruption.Minimised, false)]
    [InlineData(Interruption.Minimised, true)]
    public void An_absence_that_earns_no_money_is_offered_all_the_same(Interruption interruption, bool hadEarnedMoney)
    {
        var game = TestGame.Start();
        game.Build("wind_turbine", (4, -2));
        game.Build("school", (5, -2));
        game.Content.Buildings.School.HasAutoWork = true;
        if (hadEarnedMoney)
        {
            // The start's own moment away, too short to show, pays a little money; then the money stops.
            game.Producer("wind_turbine").HasAutoWork = true;
            game.Play(1);
            game = game.Restart();
            Assert.InRange(Offered(game), 0.01, 1);
            game.Producer("wind_turbine").HasAutoWork = false;
        }

        game.Play(1);
        game.DismissRewards();

        // 150 seconds is longer than the 119 that open nothing, so an offer has to appear: 150 *
        // 0.25 = 37.5.
        game = Interrupt(game, interruption, TimeSpan.FromSeconds(150));

        // A quarter of the school's 1 a second.
        Assert.Equal("OfflineEarnings", game.Node);
        Assert.InRange(Offered(game, game.Content.Science), 37.5, 38);
        // Offered needs an entry for money even here, so a zero amount has to be listed, not left
        // out. It also shows that the earlier bit of money has not stayed in the offer.
        Assert.Equal(0, Offered(game));
    }

    [Fact]
    public void A_storm_of_minimising_pays_no_more_than_a_quiet_minute()
    {
        var game = WorldPlay.StartManaged();
        double quiet = EarnedIn(game, () => game.Play(60));

        double storm = EarnedIn(game, () =>
        {
            // Steps of uneven length, 7 to 35 frames, let the pauses fall at varied moments. They
            // run 7, 14, 28, 27 and so on, each worked out from the frames already played.
            for (int played = 0, frames = 7; played < 60 * 32; played += frames, frames = 7 + played % 29)
            {
                game.Loop.Pause();
                game.Loop.Resume();
                game.Step(frames);
            }
        });

        // Each restore spends a few frames working out its time away, and so little of it is not worth paying.
        Assert.InRange(quiet, 590, 610);
        // Only the balance is compared, as nothing is collected during the storm. The lower bound
        // keeps the pauses from costing more than half of the 600 that a quiet minute earns.
        Assert.InRange(storm, quiet / 2, quiet);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_date_a_year_behind_after_a_reboot_holds_no_countdown_beyond_its_length(bool clockRecordLost)
    {
        var setup = TestGame.Setup;
        // The bridge is claimed under a date a year ahead. With the date put back, a plain
        // comparison of dates would leave a year and four hours to wait.
        setup.Device.UtcNow = setup.Device.UtcNow.AddYears(1);
        var ahead = HeadlessGame.Start(setup);
        ahead.Play(180);
        ahead.Click("Bridges");
        ahead.Click("Collect");
        ahead.Play(20);
        ahead.Loop.Pause();
        ahead.Device.Reboot();
        ahead.Device.UtcNow = ahead.Device.UtcNow.AddYears(-1);
        if (clockRecordLost)
        {
            setup.Disk.Remove(SaveKeys.Clock);
        }

        var game = ahead.KillAndRestart(TimeSpan.FromMinutes(1));
        Assert.Equal("Idle", game.Node);
        game.Click("Bridges");

        // The next free bridge comes four hours after the last.
        Assert.Contains("In 3h 59min", game.Texts());
        // Four more hours outlast the 3h 59min left, so the countdown must still run down and not
        // just show a capped number.
        game.Leave(TimeSpan.FromHours(4));
        Assert.True(game.Content.Economy.FreeBridge.CanClaim());
    }

    [Fact]
    public void Tripling_costs_its_price_once_and_only_when_it_can_pay_out()
    {
        var game = WorldPlay.StartManaged();
        var (offline, coins) = (game.Content.Economy.OfflineEarnings, game.Content.Coins);
        game.Leave(Hour);
        offline.CollectWithGold();
        coins.SetAmount(60);
        game.Loop.Pause();
        game.Loop.Resume();
        // 60 coins cover the price, but no frame has run since the resume, so the call must
        // neither charge nor collect.
        offline.CollectWithGold();
        game.Play(1);
        Assert.Equal(60, coins.Amount);

        // Read before collecting, while the offer still stands.
        double expected = game.Content.Money.Amount + 3 * Offered(game);
        offline.CollectWithGold();
        offline.CollectWithGold();

        // The price is 25 coins, so 60 becomes 35. A second charge would leave 10.
        Assert.Equal((35, expected), (coins.Amount, game.Content.Money.Amount));
    }

    [Fact]
    public void A_currency_that_drains_from_nothing_cannot_hold_the_simulation_up()
    {
        var game = WorldPlay.StartManaged();
        var science = game.Content.Science;
        // Upkeep asks for science after each tick although none is being earned, and working out
        // the hour must still end within ten frames.
        game.Context.Shared<TickEvents>().PostTick.Subscribe(() => science.Upkeep(5));
        long frame = game.Context.Time.Frame;

        game.Leave(Hour);

        Assert.InRange(game.Context.Time.Frame - frame, 1, 10);
        Assert.InRange(Offered(game), PayForAnHour, PayForAnHour + 1);
    }

    /// <summary>
    /// Single throws when the currency has no entry or more than one, so a result of 0 means an
    /// entry that holds nothing.
    /// </summary>
    private static double Offered(HeadlessGame game, CurrencySO? currency = null) =>
        game.Content.Economy.OfflineEarnings.OfflineEarnings
            .Single(pay => pay.Currency == (currency ?? game.Content.Money)).Amount;

    private static double EarnedIn(HeadlessGame game, Action play)
    {
        double before = game.Content.Money.Amount;
        play();
        return game.Content.Money.Amount - before;
    }

    /// <summary>
    /// Callers must go on with the returned game, which is a new one unless the interruption is
    /// Minimised. That case plays a second so that the return can finish.
    /// </summary>
    private static HeadlessGame Interrupt(HeadlessGame game, Interruption interruption, TimeSpan away)
    {
        if (interruption != Interruption.Minimised)
        {
            return interruption == Interruption.Closed ? game.Restart(away) : game.KillAndRestart(away);
        }

        game.Loop.Pause();
        game.Device.Pass(away);
        game.Loop.Resume();
        game.Play(1);
        return game;
    }
}
