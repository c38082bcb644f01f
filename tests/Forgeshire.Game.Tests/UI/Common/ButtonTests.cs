/*
 * Clicks one price button twice, once within the player's means and once just beyond, and compares
 * the sound and the haptic pulse of the two clicks.
 */
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.Tests.UI.Common;

/// <summary>How the game's button answers a click.</summary>
public sealed class ButtonTests
{
    [Fact]
    public void A_price_out_of_reach_still_takes_the_click_but_sounds_and_feels_wrong()
    {
        var game = TestGame.Start();
        int clicks = 0;
        var button = game.UI.Add(Buttons.Price(ButtonStyle.Buy, () => clicks++).Granting().Centred());

        // The prices lie on either side of the starting money, so 100 can be paid and 101 can't.
        var (paid, refused) = (ClickAt(price: 100), ClickAt(price: 101));
        Assert.Equal(2, clicks);
        Assert.Contains("success", paid.Sound);
        Assert.Contains("wrong", refused.Sound);
        Assert.NotEqual(paid.Pulse, refused.Pulse);

        (string Sound, Enum Pulse) ClickAt(double price)
        {
            button.ShowPrice([new Cost(game.Content.Money, price)]);
            game.Play(1);
            game.Click(button);
            // The last entries belong to the click just made.
            return (game.Audio.Played[^1], game.Haptics.Pulses[^1]);
        }
    }
}
