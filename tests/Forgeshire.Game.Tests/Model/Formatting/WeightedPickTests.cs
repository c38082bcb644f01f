/*
 * Draws many times from a few weighted clips with a fixed seed, and compares how often each comes
 * up.
 */
namespace Forgeshire.Game.Tests.Model.Formatting;

/// <summary>The weighted pick that a sound of several takes is drawn by.</summary>
public sealed class WeightedPickTests
{
    [Fact]
    public void Each_is_picked_as_often_as_it_weighs_and_what_weighs_nothing_never()
    {
        var random = new RandomSource(5);
        (string Name, float Weight)[] clips = [("splash", 3), ("silent", 0), ("creak", 1)];

        var picks = Enumerable.Range(0, 4000).Select(_ => clips.RandomElementByWeight(clip => clip.Weight, random).Name)
            .CountBy(name => name).ToDictionary();

        Assert.Equal(["creak", "splash"], picks.Keys.Order());
        // Weights of 3 and 1 should give about 3000 and 1000 of the 4000 picks.
        Assert.InRange(picks["splash"] / (double)picks["creak"], 2.7, 3.3);
        // With nothing to pick from, the result is the default tuple, whose name is null.
        Assert.Null(Array.Empty<(string Name, float Weight)>().RandomElementByWeight(clip => clip.Weight, random).Name);
    }
}
