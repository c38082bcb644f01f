/*
 * Drives the bottom menu by clicks, sent events and the back key, and checks after each that the
 * node, the selected tab and the height of the sheet agree. The steps form one chain: every Check
 * starts from the state the one before left, so moving or dropping a line changes what the later
 * ones expect.
 */
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.UI.Hud;

namespace Forgeshire.Game.Tests.UI.Hud;

/// <summary>The bottom menu follows the flow graph.</summary>
public sealed class BottomButtonsTests
{
    [Fact]
    public void Height_and_highlight_agree_with_the_node_however_it_was_reached()
    {
        var info = new MenuPage("Info") { new Widget().Sized(1, 56) };
        var stage = new Stage(
            new BottomButtons([]) { new MenuPage("Buildings"), new MenuPage("Build"), info },
            new Popup("Shop"),
            new Popup("Reward"));
        var events = stage.Context.UIEvents;

        Check(() => stage.Click("Buildings tab"), "Buildings", "Buildings tab", 468);
        Check(() => stage.Click("Buildings tab"), "Idle", null, 90);
        Check(() => stage.Click("Info tab"), "Info", "Info tab", 200);
        Check(() => stage.Click("Close"), "Idle", null, 90);
        // No page for Sell is on this stage, and the menu is expected to stay folded with no tab
        // lit.
        Check(() => stage.Click("Sell tab"), "Idle", null, 90);
        // Build has no tab of its own here and lights the Buildings tab, at its own height.
        Check(() => events.Send("Build"), "Build", "Buildings tab", 232);
        Check(() => events.Send("Shop_Open"), "Shop", null, 90);
        // The stage refuses to click what a popup covers and names the popup. The failed click
        // leaves Shop open for the back that follows.
        Assert.Contains("there is Shop", Assert.Throws<InvalidOperationException>(() => stage.Click("Info tab")).Message);
        Check(stage.Back, "Build", "Buildings tab", 232);
        // Unlike Shop, Reward leaves the sheet beneath it standing, with tab and height as they
        // were.
        Check(() => events.Send("Show_RewardPanel"), "Reward", "Buildings tab", 232);
        // Reward ignores a back that comes too early, so it gets a second first. This back closes
        // it and the next one leaves Build.
        stage.Play(1);
        stage.Back();
        Check(stage.Back, "Idle", null, 90);

        void Check(Action act, string node, string? tab, float height)
        {
            act();
            // Half a second lets the sheet reach its height before it is measured.
            stage.Play(0.5);
            // Throws if two tabs are selected at once; with none selected the name is null.
            var selected = stage.UI.Visible<TabButton>().SingleOrDefault(button => button.IsSelected);
            Assert.Equal((node, tab, height), (stage.Node, selected?.Name, stage.Find<MenuSheet>().Bounds.Height));
        }
    }
}
