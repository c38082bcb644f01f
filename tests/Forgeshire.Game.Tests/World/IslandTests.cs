/*
 * Follows islands from fog to clouds to clear sky, and pickups from appearing on the water to
 * being collected. Skies turns each island's fog tile and cloud flag into one word, so a whole map
 * state can be compared as a short list. Pickups come with time, so WithPickups and PlayAnHour run
 * the clock in coarse steps until there is something to click. Tests of clicks start recording UI
 * events before the click they examine.
 */
using Forgeshire.Game.World.Areas;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.Tests.World;

/// <summary>Islands: their clouds and fog, their taps and their pickups.</summary>
public sealed class IslandTests
{
    [Fact]
    public void The_next_island_lies_under_clouds_and_those_beyond_under_fog()
    {
        var game = TestGame.Start();
        Assert.Equal(["clear", "clouds", "fog"], Skies(game));

        // Unlocking lifts the third island's fog at once and puts clouds in its place, while the
        // second island's own clouds need the two seconds played below to clear.
        Unlock(game, 1);
        Assert.Equal(["clear", "clouds", "clouds"], Skies(game));
        game.Play(2);
        Assert.Equal(["clear", "clear", "clouds"], Skies(game));
        Assert.Empty(game.Context.Scenes.FindAll<FogTilemap>().SelectMany(fogOrShadow => fogOrShadow.Cells));
        Assert.Equal(["clear", "clear", "clouds"], Skies(game.Restart()));
    }

    [Theory]
    [InlineData(2, -2, "windward", "AreaPanel_Hide")]
    [InlineData(11, 1, "clearwater", "LockedArea_Tap")]
    [InlineData(17, 1, null, null)]
    public void A_click_selects_an_island_within_reach(int x, int y, string? selected, string? uiEvent)
    {
        var game = TestGame.Start();
        var areas = game.Context.Get<ActiveAreaSO>();
        // Cleared first, so that an island selected at the start cannot pass for the result of the
        // click.
        areas.ActiveArea = null;
        var sent = game.RecordUIEvents();

        game.ClickCell(x, y);

        // SingleOrDefault throws if two events with "Area" in their name were sent, so this also
        // checks that one click raises at most one of them.
        Assert.Equal((selected, uiEvent), (areas.ActiveArea?.SaveName, sent.SingleOrDefault(name => name.Contains("Area"))));
    }

    [Fact]
    public void Pickups_gather_on_the_water_of_unlocked_islands_up_to_the_limit_and_a_crate_pays_once()
    {
        var game = WithPickups();
        var outline = game.Content.Map.Islands[0].Outline;
        Assert.Equal(3, Pickups(game).Count);
        Assert.All(Pickups(game).Select(pickup => Cell.At(pickup.Position)), cell =>
            Assert.True(outline.Contains(cell) && game.Content.Map.Ground[cell].TileSo.IsWater));

        // Premium pickups are left out because a click on one opens a panel instead of paying.
        var crate = Pickups(game).First(pickup => pickup is not PassiveIncomePremiumObject);
        var (currency, amount) = crate.Reward!.Value;
        double before = currency.Amount;
        game.ClickMap(crate.Position);
        // The second click hits the spot the crate has left. The amount is added once, two of the
        // three pickups remain, and a new one must follow within 1,200 seconds.
        game.ClickMap(crate.Position);

        Assert.Equal((before + amount, 2), (currency.Amount, Pickups(game).Count));
        game.PlayUntil(() => Pickups(game).Count == 3, atMostSeconds: 1200);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_chest_waits_for_its_panel_and_consoles_only_without_the_ad(bool adPaid, int consolation)
    {
        var game = WithPickups();
        var chest = Pickups(game).OfType<PassiveIncomePremiumObject>().First();
        var sent = game.RecordUIEvents();
        double before = game.Content.Coins.Amount;

        game.ClickMap(chest.Position);
        Assert.Contains("PassiveIncomePremium_Tap", sent);
        // The click leaves the chest in place and stores it as the active one; what happens next
        // depends on the method called on it. DestroyObject pays nothing here, and
        // DestroyAndGiveConsolation pays one coin.
        Assert.Same(chest, game.Context.Get<ActivePassiveIncomePremiumSO>().ActivePassiveIncomePremiumObject);
        (adPaid ? chest.DestroyObject : (Action)chest.DestroyAndGiveConsolation)();

        Assert.Equal(before + consolation, game.Content.Coins.Amount);
        Assert.DoesNotContain(chest, Pickups(game));
    }

    [Fact]
    public void An_island_without_free_water_skips_its_pickups()
    {
        var game = TestGame.Start();
        var outline = game.Content.Map.Islands[0].Outline;
        // Covers the whole island with the ground tile from under its headquarters, so no water is
        // left for a pickup to float on.
        game.Map.MapTilemap.BoxFill(game.Content.Map.Ground[new Cell(0, 0)], outline.Min, outline.Max);

        PlayAnHour(game);

        Assert.Empty(Pickups(game));
    }

    [Fact]
    public void The_shipped_islands_have_as_much_land_as_their_offers_say()
    {
        var game = HeadlessGame.Start(GameSetup.Shipped);

        Assert.All(game.Context.Get<ActiveAreaSO>().Areas, area =>
        {
            // Read before CountBlocks, which writes its own count into the same property.
            int promised = area.AreaSO.BlocksCount;
            area.CountBlocks();
            Assert.Equal(promised, area.AreaSO.BlocksCount);
        });
    }

    /// <summary>
    /// Plays up to twenty hours until both an ordinary and a premium pickup are there. Those of the
    /// hour before are destroyed first, because a full set of one kind would leave no room for the
    /// other.
    /// </summary>
    private static HeadlessGame WithPickups()
    {
        var game = TestGame.Start();
        for (int hours = 0; hours < 20 && Pickups(game).DistinctBy(pickup => pickup.GetType()).Count() < 2; hours++)
        {
            Pickups(game).ForEach(pickup => pickup.DestroyObject());
            PlayAnHour(game);
        }

        return game;
    }

    private static void PlayAnHour(HeadlessGame game)
    {
        // One-second frames cut an hour to 3,600 steps. The setting stays in force for the rest of
        // the test.
        game.FrameTime = 1;
        game.Play(3600);
    }

    private static List<PassiveIncomeObject> Pickups(HeadlessGame game) =>
        [.. game.Context.Scenes.FindAll<PassiveIncomeObject>()];

    private static void Unlock(HeadlessGame game, int island)
    {
        // The money has to be there before Unlock, which is asserted so that a refusal shows up
        // here. The step lets the sky react.
        game.Content.Money.Add(5000);
        Assert.True(game.Content.Map.Islands[island].Area.Unlock());
        game.Step();
    }

    /// <summary>
    /// Looks at the one cell at each area's position. "both" is expected nowhere, so fog and clouds
    /// together fail the comparison.
    /// </summary>
    private static IEnumerable<string> Skies(HeadlessGame game) => game.Context.Get<ActiveAreaSO>().Areas.Select(area =>
        (game.Context.Get<FogOfWar>().FogOfWarTilemap.HasTile(Cell.At(area.Position)), area.Clouds.IsEnabled) switch
        {
            (false, false) => "clear",
            (false, true) => "clouds",
            (true, false) => "fog",
            _ => "both",
        });
}
