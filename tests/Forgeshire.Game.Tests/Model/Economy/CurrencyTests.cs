/*
 * Changes balances in a freshly started game, and checks how a single currency rounds and how a
 * price of several parts is judged, shown and paid.
 */
namespace Forgeshire.Game.Tests.Model.Economy;

/// <summary>Balances and prices.</summary>
public sealed class CurrencyTests
{
    private readonly HeadlessGame _game = TestGame.Start();

    [Fact]
    public void A_whole_currency_floors_its_balance_but_not_its_earnings_and_is_activated_by_the_first_gain()
    {
        var coins = _game.Content.Coins;
        int activations = 0;
        coins.OnCurrencyActivated.Subscribe(() => activations++);
        coins.LogDeficit();

        // Gaining nothing does not activate the currency. Spending 0.5 from 0 leaves -0.5, which
        // is floored to -1.
        coins.Add(0);
        coins.BuyFor(0.5);
        Assert.Equal((-1, 0, 0, true), (coins.Amount, coins.LifeTimeEarnings, activations, coins.Deficit));

        // The floor applies at each step: -1 + 0.75 gives -1, then 2 more gives 1, and the loss
        // leaves 0. Earnings add up unrounded to 2.75 and ignore the loss.
        coins.Add(0.75);
        coins.Add(2);
        coins.Add(-1);
        Assert.Equal((0, 2.75, 1, false), (coins.Amount, coins.LifeTimeEarnings, activations, coins.Deficit));
    }

    [Fact]
    public void A_price_is_as_affordable_as_its_worst_covered_part_and_shows_that_in_red()
    {
        var (money, coins) = (_game.Content.Money, _game.Content.Coins);
        money.SetAmount(50);
        coins.SetAmount(20);
        // The two money parts join into 100. Of that 50 is there, while the coins are covered
        // twice over, so the money decides: 0.5.
        var price = new Cost[] { new(money, 60), new(coins, 10), new(money, 40) }.GroupByCurrency();

        Assert.Equal((0.5, false), (price.CanAffordPercent(), price.TryBuy()));
        Assert.Equal(money.FontTag, price.NotEnoughCurrencyIcon(newLineSeparator: false));
        Assert.Equal(
            $"<color=#FF6969>{money.FontTag}100</color>, {coins.FontTag}10",
            price.FormattedString(newLineSeparator: false, color: true));

        // The factors multiply to 2 * 0.25 = 0.5, so the money part costs 50, just what is left.
        // That also shows that the failed purchase took nothing.
        Assert.True(price.WithCurrencyBonuses([new(money, 2), new(money, 0.25)]).TryBuy());
        Assert.Equal((0, 10), (money.Amount, coins.Amount));
    }
}
