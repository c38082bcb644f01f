using Forgeshire.Tools.Playthrough;

namespace Forgeshire.Game.Tests.Tools;

/// <summary>The playthrough's bot learns what is unlocked and who is hired from the unlocks list, as a player does.</summary>
public sealed class CatalogueTests
{
    [Fact]
    public void A_row_that_leaves_the_unlocks_list_is_remembered_as_done()
    {
        var game = TestGame.Start();
        game.Content.Money.SetAmount(1e6);
        game.Content.Science.SetAmount(1e6);
        game.Build("wind_turbine", (1, 0));
        var (hands, school, turbine) = (new Hands(game), game.Producer("school"), game.Producer("wind_turbine"));
        Assert.Equal((false, false), (hands.Catalogue.IsUnlocked(school), hands.Catalogue.HasManager(turbine)));

        // The first try only reads the prices off the list; after that, its buttons are pressed.
        Assert.False(Purchase.Unlock(hands, school).Make());
        Assert.True(Purchase.Unlock(hands, school).Make());
        Assert.True(Purchase.Manager(hands, turbine).Make());

        Assert.Equal((true, true), (hands.Catalogue.IsUnlocked(school), hands.Catalogue.HasManager(turbine)));
        Assert.Equal((true, true), (school.IsUnlocked, turbine.HasAutoWork));
    }

    [Fact]
    public void A_manager_hired_out_of_sight_is_noticed_once_the_list_shows_the_row_gone()
    {
        var game = TestGame.Start();
        game.Build("wind_turbine", (1, 0));
        var (hands, turbine) = (new Hands(game), game.Producer("wind_turbine"));
        game.Content.Money.SetAmount(1e6);
        game.Content.Science.SetAmount(1e6);
        Assert.True(turbine.BuyAutoWork());

        Assert.False(Purchase.Manager(hands, turbine).Make());
        Assert.True(hands.Catalogue.HasManager(turbine));
    }
}
