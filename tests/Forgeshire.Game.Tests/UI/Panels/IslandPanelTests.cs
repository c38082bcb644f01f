/*
 * Plays a headless game through the panels that unlock an island, upgrade the headquarters and
 * explain a currency. A test sets amounts straight on the currencies, clicks the map or a button,
 * lets the game play or settle, and then compares visible texts, the current UI node and the
 * content objects. xUnit builds a new instance of the class for each test case, so `_game` starts
 * afresh and no progress leaks from one test to another.
 */
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.UI.Panels;
using Forgeshire.Game.World.Effects;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.Tests.UI.Panels;

/// <summary>The panels of islands, headquarters and currencies.</summary>
public sealed class IslandPanelTests
{
    private readonly HeadlessGame _game = TestGame.Start();

    [Fact]
    public void Each_island_is_sold_for_its_own_kind_of_price_and_only_when_that_can_be_paid()
    {
        var islands = _game.Content.Map.Islands;
        Buy(1, _game.Content.Money, 5000, ["Clearwater", "Boosts: Water", "16 tiles of land", "BUY\n5.00k"]);
        Buy(2, _game.Content.Coins, 100, ["Greystone", "BUY 100"]);

        void Buy(int index, CurrencySO currency, double price, string[] texts)
        {
            var area = islands[index].Area;
            _game.ClickMap(area.AreaHQ.Buildings[0].WorldPosition);
            _game.Settle();
            // Except yields the expected texts that the panel lacks, so an empty result means all
            // of them are shown. Further texts on the panel don't fail the test.
            Assert.Empty(texts.Except(_game.Find<AreaUnlockUI>().Texts()));
            // This first click comes before the price is in hand, so it must leave the island
            // locked and the panel open for the second try.
            _game.Click("Unlock");
            Assert.Equal((false, "AreaUnlock"), (area.IsUnlocked, _game.Node));

            currency.SetAmount(price);
            _game.Click("Unlock");
            // The amount was set to exactly the price, so a remainder of 0 shows that it was taken
            // in full and from this currency: 5000 - 5000 for Clearwater.
            Assert.Equal((true, "Idle", 0), (area.IsUnlocked, _game.Node, currency.Amount));
            _game.Play(3);
        }
    }

    [Fact]
    public void An_island_won_is_celebrated_on_the_map_and_in_a_popup()
    {
        var island = _game.Content.Map.Islands[1];
        // The content's area holds the unlocked state, while the clouds and the position belong to
        // the object on the map, which is found through its AreaSO. Single throws if there isn't
        // exactly one.
        var area = _game.Context.Get<ActiveAreaSO>().Areas.Single(area => area.AreaSO == island.Area);
        _game.ClickMap(island.Area.AreaHQ.Buildings[0].WorldPosition);
        _game.Content.Money.SetAmount(5000);
        // Sounds from the start and from opening the panel are dropped, so "build" and "reward"
        // can only come from the purchase.
        _game.Audio.Played.Clear();
        _game.Click("Unlock");

        _game.Play(0.5);
        Assert.True(area.Clouds.Active, "the clouds are gone before they could part");
        Assert.Contains(_game.Context.Scenes.FindAll<BuildParticleFX>(), puff => puff.Active);
        Assert.Contains("build", _game.Audio.Played);

        // Three seconds have now passed since the purchase, 0.5 + 2.5: the clouds have gone, the
        // camera is over the island and the popup has followed.
        _game.Play(2.5);
        Assert.False(area.Clouds.Active);
        Assert.Equal(area.Position, _game.Context.Camera.Position);
        Assert.Equal("Reward", _game.Node);
        Assert.Contains("reward", _game.Audio.Played);
        Assert.Equal(["New island!: Clearwater"], _game.DismissRewards());
    }

    [Fact]
    public void A_track_of_the_headquarters_shows_its_new_level_and_refuses_what_is_too_dear()
    {
        _game.ClickCell(0, 0);
        _game.Settle();
        var rows = _game.UI.Visible<EpicUpgradeUI>().ToList();
        Assert.Equal(["Output", "Upkeep cut", "Epic output", "Epic upkeep cut"], rows.Select(row => row.Texts()[0]));
        Assert.Contains("Now: 0%", rows[0].Texts());

        _game.Content.Coins.Add(10);
        // The order matters. Row 0 is bought once and then refused at its next price of 300, row 3
        // is bought, and row 2 is refused after that and stays at level 0.
        foreach (int index in new[] { 0, 0, 3, 2 })
        {
            _game.Click(rows[index].Find<AnimatedButton>());
        }

        Assert.Equal(["Output", "Level 1", "+10% per level", "Now: +10%", "300"], rows[0].Texts());
        Assert.Contains("Now: -10%", rows[3].Texts());
        Assert.Contains("Level 0", rows[2].Texts());
        Assert.False(rows[0].Find<AnimatedButton>().IsActive);
    }

    [Fact]
    public void The_currency_panel_ranks_makers_and_users_and_reuses_its_rows()
    {
        _game.Content.Money.SetAmount(1e6);
        _game.Build("wind_turbine", (1, 0));
        _game.Build("school", (3, 0));
        _game.Build("workshop", (4, 0), (5, 0));
        _game.Play(2);

        var energy = Open(_game.Producer("wind_turbine").PerformanceProfit.Currency);
        // One turbine makes 10 and that caps the use: 6 for the workshops and 4 for the school.
        // Their full need would be 16 + 4 = 20, which is the Max shown.
        Assert.Equal(["Output", "+10.0", "1.", "Wind turbine (1)", "+10.0/s", "Upkeep", "-10.0\nMax 20.0"], energy[..7]);
        Assert.Equal(["1.", "Workshop (2)", "+6.00/s\nMax 16.0", "2.", "School (1)", "+4.00/s"], energy[7..13]);
        Assert.StartsWith("Goods aren't stored", energy[13]);
        Assert.Contains("headquarters on Windward", energy[14]);

        var coins = Open(_game.Content.Coins);
        Assert.Equal(["Output", "+0.00", "No building is making this right now."], coins);

        var money = Open(_game.Content.Money);
        Assert.Equal("+40.0/s\nMax 90.0", money[1]);
        Assert.DoesNotContain("Upkeep", money);
        // The energy list needed three rows: turbine, workshop and school. Descendants also counts
        // hidden elements, so a total of still three after two more currencies shows that rows are
        // reused.
        Assert.Equal(3, _game.UI.Descendants<BuildingCurrencyInfoUI>().Count());

        List<string> Open(CurrencySO currency)
        {
            _game.Back();
            _game.Settle();
            // The panel shows the active currency, so this is set before the event that opens it,
            // and after Back has closed the panel of the call before.
            _game.Context.Get<ActiveCurrencySO>().CurrencySO = currency;
            _game.Context.UIEvents.Send("CurrencyInfo_Tap");
            _game.Settle();
            return _game.Find<CurrencyInfoUI>().Body.Texts();
        }
    }
}
