/*
 * Checks what the player is given: random rewards, quests, the ad-driven doubler and the free
 * bridge. The table tests need little or no game. The others play a headless one and restart it,
 * since what was claimed and how long is left must survive in the save.
 */
using Forgeshire.Game.Tests.World;

namespace Forgeshire.Game.Tests.Model.Economy;

/// <summary>Reward tables, quests and free gifts.</summary>
public sealed class RewardTests
{
    /// <summary>
    /// A row covers the draws from the sum of the chances before it up to, but not including, its
    /// own sum, so 0.3 falls in row 1. A draw of 1 goes to the last row with a chance above 0. The
    /// third draw is the largest float below 1, which rounding in the sums must not leave without a
    /// row.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.3f, 0.7f }, 0.3f, 1)]
    [InlineData(new[] { 0.3f, 0.7f, 0 }, 1, 1)]
    [InlineData(new[] { 0.01f, 0.04f, 0.9f, 0.05f }, 0.99999994f, 3)]
    [InlineData(new[] { 0.3f, 0.6f }, 0.95f, null)]
    public void A_draw_finds_a_row_whenever_the_chances_add_up(float[] chances, float draw, int? row)
    {
        // The index serves as the reward, so the result tells which row was found.
        var table = new RandomReward(
            [.. chances.Select((chance, index) => new RandomReward.WeightedReward(null, chance, index))]);

        Assert.Equal(row, (int?)table.RowFor(draw)?.FixedReward);
    }

    [Fact]
    public void A_table_that_falls_short_is_an_error() => Assert.Equal(
        "GetRandomReward error",
        Assert.Throws<InvalidOperationException>(() => new RandomReward([]).GetRandomReward(new RandomSource(1))).Message);

    [Fact]
    public void Only_the_last_row_pays_in_the_good_of_whoever_asks()
    {
        var content = TestGame.Start().Content;
        // The second row names no currency and pays in the one passed in. The first keeps to coins
        // though science is asked for.
        var table = new RandomReward([new(content.Coins, 0.5f, 1), new(null, 0.5f, 2)]);
        var random = new RandomSource(1);

        // Forty draws at even chances, with a fixed seed, bring up both rows; Distinct leaves one
        // of each.
        var draws = Enumerable.Range(0, 40).Select(_ => table.GetRandomReward(random, content.Science)).Distinct();

        Assert.Equal([new(content.Coins, 1), new Cost(content.Science, 2)], draws.OrderBy(draw => draw.Amount));
    }

    [Fact]
    public void Quests_are_claimed_in_turn_while_they_are_met_and_stay_claimed()
    {
        var game = WorldPlay.StartRich();
        var quests = game.Content.Quests;
        // Four turbines give a progress of 0.8, so the quest wants five.
        game.Build("wind_turbine", (1, -3), (2, -3), (3, -3), (4, -3));
        Assert.Equal((0.8, false), (quests.CurrentQuest!.Progress, quests.Claim()));
        game.Build("wind_turbine", (5, -3));
        Assert.True(quests.Claim());

        game = game.Restart();
        quests = game.Content.Quests;
        // The first quest is still claimed after the restart and has paid its 5 coins. The second
        // is not met at 999, but is at 5000.
        game.Content.Money.SetAmount(999);
        Assert.Equal((1, 5, false), (quests.CurrentQuestId, game.Content.Coins.Amount, quests.Claim()));

        game.Content.Money.SetAmount(5000);
        // The order counts: the second quest pays once, and the third can't be claimed until the
        // island is unlocked. After it there is no current quest.
        Assert.True(quests.Claim() && !quests.Claim() && game.Content.WaterIsland.Unlock() && quests.Claim());
        Assert.Null(game.Restart().Content.Quests.CurrentQuest);
    }

    [Fact]
    public void Ads_fill_the_doubler_up_to_its_limit_and_every_third_pays_extra()
    {
        var game = TestGame.Start();
        var doubler = game.Content.Doubler;

        // Seven ads reach the limit of 60 minutes. The third and sixth pay extra, together 20
        // coins, and the seventh leaves the counter at 1.
        for (int ad = 0; ad < 7; ad++)
        {
            doubler.IncrementTimerByAd();
            doubler.ProccessCounterOfReward();
        }

        Assert.Equal((60, 20), (doubler.TimeLeft.TotalMinutes, game.Content.Coins.Amount));
        // The doubler runs on while the game is closed: 60 - 45 = 15. Rounding absorbs the moments
        // that the start itself takes.
        doubler = game.Restart(TimeSpan.FromMinutes(45)).Content.Doubler;
        Assert.Equal((15, 1), (Math.Round(doubler.TimeLeft.TotalMinutes), doubler.CounterOfReward));
    }

    [Fact]
    public void The_first_free_bridge_takes_three_minutes_of_one_run_and_the_next_one_waits_through_restarts()
    {
        // The ten minutes away must not count towards the first bridge, which needs 178 + 2 = 180
        // seconds of play.
        var game = TestGame.Start().Restart(TimeSpan.FromMinutes(10));
        game.CollectOfflineEarnings();
        game.Play(178);
        Assert.False(game.Content.Economy.FreeBridge.Claim());
        game.Play(2);
        Assert.True(game.Content.Economy.FreeBridge.Claim());

        // The next one does count time away: 239 minutes and 61 seconds come to just over four
        // hours.
        game = game.Restart(TimeSpan.FromMinutes(239));
        Assert.False(game.Content.Economy.FreeBridge.Claim());
        game.Play(61);
        Assert.True(game.Content.Economy.FreeBridge.Claim());
        Assert.Equal(2, game.Currency("bridges").Amount);
    }
}
