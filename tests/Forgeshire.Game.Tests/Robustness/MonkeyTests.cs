using Forgeshire.Tools.Mischief;
using Forgeshire.Tools.Shots;

namespace Forgeshire.Game.Tests.Robustness;

/// <summary>A short run of what the monkey command does at length, on the shipped data.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(nameof(Progress.New), 1)]
    [InlineData(nameof(Progress.Early), 2)]
    [InlineData(nameof(Progress.Late), 3)]
    public void Random_play_breaks_nothing(string progress, int seed) =>
        new Monkey(GameSetup.Shipped with { Seed = seed }, Enum.Parse<Progress>(progress)).Play(moves: 1000);
}
