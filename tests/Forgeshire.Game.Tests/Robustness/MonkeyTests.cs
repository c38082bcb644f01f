/*
 * Plays a thousand random moves from three stages of progress, then proves that the balance check
 * can fail and that a seed settles the outcome.
 */
using Forgeshire.Tools.Mischief;
using Forgeshire.Tools.Shots;

namespace Forgeshire.Game.Tests.Robustness;

/// <summary>A short run of what the monkey command does at length, on the shipped data.</summary>
public sealed class MonkeyTests
{
    /// <summary>
    /// There is no assertion here because a failure shows as an exception out of Play. The seeds
    /// are fixed, so a failing row can be played again.
    /// </summary>
    [Theory]
    [InlineData(nameof(Progress.New), true, 1)]
    [InlineData(nameof(Progress.Early), false, 2)]
    [InlineData(nameof(Progress.Late), false, 3)]
    public void Random_play_breaks_nothing(string progress, bool tutorial, int seed) =>
        new Monkey(GameSetup.Shipped with { Seed = seed, Tutorial = tutorial }, Enum.Parse<Progress>(progress)).Play(moves: 1000);

    [Theory]
    [InlineData("energy", -1)]
    [InlineData("planks", double.NaN)]
    [InlineData("money", -1)]
    public void The_monkey_catches_a_balance_below_nothing_or_past_counting(string currency, double amount)
    {
        var game = TestGame.Start();
        game.Content.Currencies.List.Currencies.Single(held => held.SaveName == currency).SetAmount(amount);

        Assert.Contains(currency, Assert.Throws<InvalidOperationException>(game.CheckBalances).Message);
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_save()
    {
        // Each run gets an empty disk of its own, so the second cannot start from what the first
        // saved.
        Dictionary<string, object>[] disks = [[], []];
        foreach (var disk in disks)
        {
            new Monkey(GameSetup.Shipped with { Seed = 4, Disk = disk }, Progress.Early).Play(moves: 1000);
        }

        // Two empty disks would also be equal, so this makes sure that something was saved.
        Assert.NotEmpty(disks[0]);
        Assert.Equal(disks[0], disks[1]);
    }
}
