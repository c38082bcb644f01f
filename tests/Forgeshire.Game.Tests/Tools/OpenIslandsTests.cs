using Forgeshire.Tools.Playthrough;

namespace Forgeshire.Game.Tests.Tools;

/// <summary>The playthrough's bot tells the open islands by the clouds and the fog it has seen on the map, as a player does.</summary>
public sealed class OpenIslandsTests
{
    [Fact]
    public void An_island_shows_open_once_the_screen_has_shown_it_without_clouds()
    {
        var game = TestGame.Start();
        var islands = new OpenIslands(game);
        var (first, next, beyond) = (game.Content.Map.Islands[0], game.Content.Map.Islands[1], game.Content.Map.Islands[2]);
        Assert.Equal([first.Area], islands.Shown());

        // Under the fog an island has no clouds, but it isn't open.
        game.Context.Camera.Position = OpenIslands.Middle(beyond);
        Assert.Equal([first.Area], islands.Shown());

        game.Content.Money.Add(5000);
        Assert.True(next.Area.Unlock());
        game.Play(10);

        // Bought out of sight, it is still remembered under clouds; the popup that tells of it hides it too. Once looked at,
        // it shows open.
        game.Context.Camera.Position = OpenIslands.Middle(first) + new Vector2(0, 1000);
        Assert.Equal([first.Area], islands.Shown());
        game.Context.Camera.Position = OpenIslands.Middle(next);
        Assert.Equal([first.Area], islands.Shown());
        game.DismissRewards();
        Assert.Equal([first.Area, next.Area], islands.Shown().OrderBy(island => island == next.Area));
        game.Context.Camera.Position = OpenIslands.Middle(beyond);
        Assert.Equal([first.Area, next.Area], islands.Shown().OrderBy(island => island == next.Area));
    }

    [Fact]
    public void An_island_is_known_open_once_the_popup_that_names_it_has_been_read()
    {
        var game = TestGame.Start();
        var hands = new Hands(game);
        var (first, next) = (game.Content.Map.Islands[0], game.Content.Map.Islands[1]);
        game.Content.Money.Add(5000);
        Assert.True(next.Area.Unlock());
        game.Play(10);

        game.Context.Camera.Position = OpenIslands.Middle(first) + new Vector2(0, 1000);
        hands.ClearScreen();
        Assert.Contains(next.Area, hands.Islands.Shown());
    }
}
