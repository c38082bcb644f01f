using Forgeshire.Tools.Bench;
using Forgeshire.Tools.Shots;

namespace Forgeshire.Game.Tests.Robustness;

/// <summary>Opening and closing every view, all through a day of play, leaves nothing behind.</summary>
public sealed class LeakTests
{
    private const int Visits = 6;
    private const double SecondsBetweenVisits = 24 * 3600.0 / Visits;

    /// <summary>A way to each node of the flow but Idle, as the pictures of every view take it.</summary>
    private static readonly string[] Views =
    [
        "buildings-late", "upgrades-late", "unlocks-late", "info-late", "sell", "build", "producer", "landmark", "hq",
        "island-late", "investor", "treasure", "dragon", "currency-late", "doubler", "bridges", "quest", "shop-late", "offer",
        "settings", "languages", "consent", "rankings", "cloud-save", "offline-late", "reward", "save-restored",
        "link-not-opened",
    ];

    [Fact]
    public void Views_and_a_day_of_play_leave_no_subscriptions_scene_objects_or_pooled_objects_behind()
    {
        var game = HeadlessGame.Start(GameSetup.Shipped with { RemoteValues = new() { ["rateUs"] = "true" } });
        game.SkipTo(Progress.Late);
        var shots = Views.Select(name => ShotList.All.Single(shot => shot.Name == name)).ToList();
        Assert.Equal(game.Content.Flow.Nodes.Skip(1).Select(node => node.Name).Order(), shots.Select(shot => shot.Node).Order());

        // The first visit makes what the views keep; pickups wash up and are taken by chance, so visits are compared in pairs.
        List<Census> counts = [];
        for (int visit = 0; visit <= Visits; visit++)
        {
            game.FrameTime = 1;
            game.Play(visit == 0 ? 0 : SecondsBetweenVisits);
            game.FrameTime = 1 / 32.0;
            foreach (var shot in shots)
            {
                LateSave.CloseEverything(game);
                game.Play(0.5);
                shot.Reach(game);
                game.Play(0.5);
                Assert.True(game.Node == shot.Node, $"{shot.Name} shows {game.Node}");
            }

            LateSave.CloseEverything(game);
            counts.Add(Census.Of(game.Context));
        }

        Assert.Multiple(
            () => DoesNotGrow("subscriptions", census => census.Subscriptions),
            () => DoesNotGrow("scene objects", census => census.Objects),
            () => DoesNotGrow("pooled objects", census => census.Pooled));

        void DoesNotGrow(string what, Func<Census, int> figure) => Assert.True(
            counts[^2..].Max(figure) <= counts[1..3].Max(figure), $"{what}: {string.Join(", ", counts.Select(figure))}");
    }
}
