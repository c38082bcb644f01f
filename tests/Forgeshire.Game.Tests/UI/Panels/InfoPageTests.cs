/*
 * Checks the recipe cards of the info tab and the events its buttons send. Both tests prepare the
 * game before the tab is opened, then read the cards or the recorded events.
 */
using Forgeshire.Game.UI.Panels;

namespace Forgeshire.Game.Tests.UI.Panels;

/// <summary>The info tab.</summary>
public sealed class InfoPageTests
{
    private readonly HeadlessGame _game = TestGame.Start();

    [Fact]
    public void A_recipe_lights_the_goods_of_which_a_whole_one_was_made()
    {
        _game.Content.Currencies.Energy.LifeTimeEarnings = 1;
        // Half a plank is less than a whole one, so planks stay as dim as water, of which none was
        // made. Energy, at exactly 1, is fully lit.
        _game.Producer("sawmill").PerformanceProfit.Currency.LifeTimeEarnings = 0.5;
        _game.Click("Info tab");
        var pump = _game.Find<RecipeCard>(card => card.Texts()[0] == "Water pump");
        Assert.Equal(
            [("Energy", 1f), ("Planks", 0.7f), ("Water", 0.7f)],
            pump.Visible<TechTreeCurrencyUI>().Select(node => (node.Texts().Single(), node.Opacity)));
    }

    [Theory]
    [InlineData("Settings", "Settings_Open")]
    [InlineData("Rankings", "Show_Rankings")]
    [InlineData("Privacy", "Consent_Open")]
    public void Its_buttons_lead_on(string caption, string uiEvent)
    {
        _game.GameServices.Init();
        // Recording starts before the clicks, so that the button's event can't be missed.
        var sent = _game.RecordUIEvents();
        _game.Click("Info tab");
        _game.Play(0.5);
        // The caption is looked up inside the page, so the same word elsewhere on screen can't be
        // hit instead.
        _game.Click(_game.Find<InfoPage>().Find(caption));
        Assert.Contains(uiEvent, sent);
    }
}
