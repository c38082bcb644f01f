using Forgeshire.Tools.Playthrough;

namespace Forgeshire.Game.Tests.Tools;

/// <summary>The playthrough's bot tells the open islands by the clouds and the fog on the map, as a player does.</summary>
public sealed class OpenIslandsTests
{
    [Fact]
    public void An_island_shows_open_once_its_clouds_have_parted()
    {
        var game = TestGame.Start();
        var (windward, clearwater) = (game.Content.Map.Islands[0].Area, game.Content.Map.Islands[1].Area);
        Assert.Equal([windward], OpenIslands.Shown(game));

        game.Content.Money.Add(5000);
        Assert.True(clearwater.Unlock());
        game.Play(10);

        // The next island lies under clouds now, as the one beyond it did under the fog.
        Assert.Equal([windward, clearwater], OpenIslands.Shown(game).OrderBy(island => island == clearwater));
    }
}
