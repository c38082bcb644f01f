/*
 * Checks buying bridges with gems, claiming the free one and starting to build from the bridges
 * panel, which the constructor opens for every test. The purchases in the first test build on each
 * other, since each one changes the next price.
 */
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.Tests.UI.Panels;

/// <summary>Buying, claiming and building bridges from their panel.</summary>
public sealed class BridgesPanelTests
{
    private readonly HeadlessGame _game = TestGame.Start();

    public BridgesPanelTests() => _game.Click("Bridges");

    [Fact]
    public void Bridges_are_bought_at_a_rising_price_and_then_built()
    {
        // There are no gems yet, so this click must not add a bridge.
        _game.Click("1 Bridge");
        Assert.Contains("Your bridges: 0", _game.Texts());

        // Exactly enough: 10 for the first bridge, then 120 for ten more at the risen price, which
        // leaves 0 gems and 11 bridges.
        _game.Content.Coins.Add(130);
        Assert.True(_game.Find<AnimatedButton>(button => button.Texts() is ["1 Bridge", "10"]).IsActive);
        _game.Click("1 Bridge");
        // Find returns the caption, so the search climbs to the button round it to read the price
        // as well.
        Assert.Contains("120", _game.Find("10 Bridges").Lineage().OfType<AnimatedButton>().First().Texts());
        _game.Click("10 Bridges");
        Assert.Contains("Your bridges: 11", _game.Texts());
        Assert.Equal(0, _game.Content.Coins.Amount);

        _game.Click("Build bridge");
        Assert.Equal((BuildMode.BUILD, _game.Kind("bridge")), (_game.Map.BuildMode, _game.Map.ActiveBuilding));
    }

    [Fact]
    public void The_free_bridge_counts_down_and_is_claimed_once()
    {
        _game.Click("Free bridge");
        Assert.Contains(_game.Texts(), text => text.StartsWith("In 2min", StringComparison.Ordinal));

        // "In 2min" means that less than three minutes are left, so 180 seconds are enough.
        _game.Play(180);
        _game.Click("Collect");
        _game.Step();
        Assert.Equal(1, _game.Content.Currencies.Bridges.Amount);
        // The step before lets the panel redraw; the claim must then be gone, so it can't be taken
        // twice.
        Assert.DoesNotContain("Collect", _game.Texts());
    }
}
