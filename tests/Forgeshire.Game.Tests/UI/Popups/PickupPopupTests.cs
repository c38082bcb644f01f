/*
 * Tests the popup of a floating chest, which pays 10 coins for a watched ad or 1 coin for passing
 * it up. OpenChest waits for an ad, spawns a chest and clicks it, while NewChest only spawns one.
 * The amounts differ so that the coin total tells which payment was made.
 */
using Forgeshire.Game.Services.Ads;
using Forgeshire.Game.World.Areas;

namespace Forgeshire.Game.Tests.UI.Popups;

/// <summary>The popup of a chest from the sea.</summary>
public sealed class PickupPopupTests
{
    private readonly HeadlessGame _game = TestGame.Start();

    private CurrencySO Coins => _game.Content.Coins;

    [Fact]
    public void An_ad_pays_the_reward_and_passing_it_up_pays_the_consolation()
    {
        var watched = OpenChest();
        _game.Click("Open it");
        _game.WatchAd();
        Assert.Equal(["Reward: +10"], _game.DismissRewards());
        Assert.Equal((10, true, "Idle"), (Coins.Amount, watched.IsDestroyed, _game.Node));

        var skipped = OpenChest();
        _game.Click("Open it");
        _game.SkipAd();
        _game.Click("Just the fee");
        // The total runs on from the first chest: 10 + 1 = 11.
        Assert.Equal((11, true, "Idle"), (Coins.Amount, skipped.IsDestroyed, _game.Node));
    }

    [Fact]
    public void An_ad_that_ends_after_its_chest_is_gone_leaves_the_next_chest_alone()
    {
        OpenChest();
        _game.Click("Open it");
        _game.Step(3);
        // Closes the first popup while its ad still plays, which pays that chest's single coin.
        _game.Context.UIEvents.Back("PremiumPickup");
        var next = NewChest();
        // Tapped directly, because the ad covers the map and would be in the way of a click.
        next.Tap();

        _game.WatchAd();

        // Just 1 coin means that the late ad paid nothing, neither for the closed chest nor for
        // the one now open.
        Assert.Equal((1, false, "PremiumPickup"), (Coins.Amount, next.IsDestroyed, _game.Node));
    }

    private PassiveIncomePremiumObject NewChest()
    {
        var chest = new PassiveIncomePremiumObject { Position = new Vector2(2.5f, -4.5f) };
        chest.Init(new Cost(Coins, 10), new Cost(Coins, 1));
        return _game.Context.Scenes.Spawn(chest);
    }

    private PassiveIncomePremiumObject OpenChest()
    {
        _game.PlayUntil(() => _game.Context.Get<AdsManager>().CanShowRewarded);
        var chest = NewChest();
        _game.ClickMap(chest.Position);
        return chest;
    }
}
