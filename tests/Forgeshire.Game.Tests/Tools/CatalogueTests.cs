using Forgeshire.Tools.Playthrough;

namespace Forgeshire.Game.Tests.Tools;

/// <summary>The playthrough's bot learns what is unlocked and who is hired from the unlocks list, as a player does.</summary>
public sealed class CatalogueTests
{
    private readonly HeadlessGame _game = OneTurbineAndMeansToSpare();
    private readonly Hands _hands;

    public CatalogueTests() => _hands = new Hands(_game);

    private Catalogue Seen => _hands.Catalogue;

    [Fact]
    public void A_row_that_leaves_the_unlocks_list_is_remembered_as_done()
    {
        var (school, turbine) = (_game.Producer("school"), _game.Producer("wind_turbine"));
        Assert.Equal((false, false), (Seen.IsUnlocked(school), Seen.HasManager(turbine)));

        // The first try only reads the prices off the list; after that, its buttons are pressed.
        Assert.False(Purchase.Unlock(_hands, school).Make());
        Assert.True(Purchase.Unlock(_hands, school).Make());
        Assert.True(Purchase.Manager(_hands, turbine).Make());

        Assert.Equal((true, true), (Seen.IsUnlocked(school), Seen.HasManager(turbine)));
        Assert.Equal((true, true), (school.IsUnlocked, turbine.HasAutoWork));
    }

    [Fact]
    public void A_manager_hired_out_of_sight_is_noticed_once_the_list_shows_the_row_gone()
    {
        var turbine = _game.Producer("wind_turbine");
        Assert.True(turbine.BuyAutoWork());

        Assert.False(Purchase.Manager(_hands, turbine).Make());
        Assert.True(Seen.HasManager(turbine));
    }

    private static HeadlessGame OneTurbineAndMeansToSpare()
    {
        var game = TestGame.Start();
        game.Content.Money.SetAmount(1e6);
        game.Content.Science.SetAmount(1e6);
        game.Build("wind_turbine", (1, 0));
        return game;
    }
}
