/*
 * Plays short scripts of UI events against a Stage and checks which views stay visible, which node
 * the stage ends on and which enable and disable hooks ran. The constructor hangs one view per
 * graph node under the root, the first node excepted, with a Probe in it that writes to the shared
 * _hooks list. Play turns a script into events and frames. xUnit builds a new instance for every
 * case, so the stage and the list start fresh.
 */
using Forgeshire.Engine.Views;

namespace Forgeshire.Game.Tests.UI.Common;

/// <summary>Which views the events of flow.json leave open.</summary>
public sealed class FlowTests
{
    private readonly Stage _stage = new();
    /// <summary>
    /// Filled by the probes in the order their hooks run: a plus before the name for enabled, a
    /// minus for disabled.
    /// </summary>
    private readonly List<string> _hooks = [];

    /// <summary>
    /// The first node gets no view, which fits the test that ends on Idle and expects nothing
    /// visible.
    /// </summary>
    public FlowTests() =>
        _stage.Root.Add(_stage.Flow.Graph.Nodes.Skip(1).Select(node => new View(node.Name) { new Probe(node.Name, _hooks) }));

    /// <summary>A comma ends a frame; a plus joins the events of one tap.</summary>
    [Theory]
    [InlineData("Build, AreaPanel_Hide + Close_WorldInfo", "Build")]
    [InlineData("goto sell, AreaPanel_Hide + Close_WorldInfo", "Sell")]
    [InlineData("LockedArea_Tap + AreaPanel_Hide + Close_WorldInfo + World_ObstacleInfoPanel", "AreaUnlock")]
    [InlineData("Lighthouse_Tap + Close_WorldInfo", "Doubler")]
    [InlineData("World_BuildingInfoPanel, Dragon_Tap + Close_WorldInfo", "Dragon")]
    [InlineData("PassiveIncomePremium_Tap + Dragon_Tap + Shop_Open + Lighthouse_Tap", "PremiumPickup")]
    [InlineData("World_BuildingInfoPanel, Close_WorldInfo", "")]
    [InlineData("Build, Show_RewardPanel, back", "Build Reward")]
    [InlineData("Build, Show_RewardPanel, wait, back", "Build")]
    [InlineData("OfflineEarningPopupInvoke, hide bottom", "OfflineEarnings")]
    [InlineData("Show_RewardPanel, OfflineEarningPopupInvoke, wait, back", "OfflineEarnings")]
    [InlineData("InvestorShip_Tap, Show_RewardPanel, back Investor, back Investor", "Reward")]
    [InlineData("World_ObstacleInfoPanel, Show_RewardPanel, Close_Obstacle_Info", "Reward")]
    [InlineData("Shop_Open, SpecialOfferPopupInvokeShop, back", "Shop")]
    [InlineData("goto info, Settings_Open, Languages_Open, back", "Info Settings")]
    [InlineData("Bridges_Open, Build", "Build")]
    public void Events_leave_the_right_views_open(string script, string open)
    {
        Play(script);
        // The names are joined in the order Visible yields them, so "Build Reward" checks the
        // order too.
        Assert.Equal(open, string.Join(' ', _stage.Root.Visible<View>().Select(view => view.Name)));
    }

    [Fact]
    public void From_any_two_nodes_the_offline_popup_opens_and_the_back_key_leads_home()
    {
        // Pairs are ordered and include an event with itself. They run on one stage without a
        // reset, so a round that failed to get home would spoil the next.
        var events = _stage.Flow.Graph.Nodes.SelectMany(node => node.OpensOn).ToList();
        foreach (var (first, second) in events.SelectMany(first => events.Select(second => (first, second))))
        {
            // The wait matters: in the cases above, a back in the frame after Show_RewardPanel
            // leaves Reward open, and one after a wait closes it.
            Play($"{first}, {second}, OfflineEarningPopupInvoke, wait");
            Assert.True(_stage.Flow.FindView("OfflineEarnings")!.IsVisible);
            // Three backs cover the popup and up to two views left beneath it by the pair.
            Play("back, back, back");
            Assert.Equal("Idle", _stage.Node);
            Assert.Empty(_stage.Root.Visible<View>());
        }
    }

    [Fact]
    public void Closing_disables_a_view_at_once_and_every_showing_enables_it_afresh()
    {
        // Frame by frame: shown; closed and shown again within one frame; shown anew while already
        // open; then replaced by Build. That makes three plus-minus pairs for BuildingInfo before
        // "+Build".
        Play("World_BuildingInfoPanel, Close_WorldInfo + World_BuildingInfoPanel, World_BuildingInfoPanel, Build");
        string[] showing = ["+BuildingInfo", "-BuildingInfo"];
        Assert.Equal([.. showing, .. showing, .. showing, "+Build"], _hooks);
        // The disabling hook is already in the list while the view is still on its way out.
        Assert.True(_stage.Flow.FindView("BuildingInfo")!.IsHiding);

        // With the time scale at zero the hiding must still finish within half a second, and
        // hiding the view directly must bring the node back to Idle without an event.
        _stage.Context.Time.Scale = 0;
        _stage.Flow.FindView("Build")!.Hide();
        _stage.Play(0.5);
        Assert.Equal("Idle", _stage.Node);
        Assert.All(_stage.Root.Descendants<View>(), view => Assert.True(view.IsHidden));
    }

    private void Play(string script)
    {
        foreach (string frame in script.Split(", "))
        {
            foreach (string step in frame.Split(" + "))
            {
                // Only wait and back are commands. Other steps go out whole as event names, spaces
                // included, so "goto sell" and "hide bottom" reach the default case.
                switch (step.Split(' '))
                {
                    case ["wait"]: _stage.Loop.Step(1); break;
                    case ["back"]: _stage.Back(); break;
                    case ["back", var node]: _stage.Context.UIEvents.Back(node); break;
                    default: _stage.Context.UIEvents.Send(step); break;
                }
            }

            // One step ends the frame, after the events joined by a plus have all been sent.
            _stage.Step();
        }
    }

    private sealed class Probe(string name, List<string> hooks) : Widget
    {
        protected override void OnEnabled() => hooks.Add($"+{name}");

        protected override void OnDisabled() => hooks.Add($"-{name}");
    }
}
