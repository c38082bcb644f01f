namespace Forgeshire.Game.Tests.World;

public sealed class ProductionTests
{
    [Fact]
    public void A_turbine_by_the_road_earns_every_second_and_is_there_after_a_restart()
    {
        var game = TestGame.Start();

        game.Build("wind_turbine", (4, -2));
        game.Play(3);

        Assert.Equal(100 - 10 + 3 * 10, game.Content.Money.Amount);
        Assert.Equal(10, game.Content.Currencies.Energy.Amount);
        Assert.Equal("wind_turbine", game.Restart().BuildingAt(4, -2)?.BuildingSO.SaveName);
    }
}
