/*
 * Turns tab presses into flow graph events and sizes the sheet to the node that results. A press
 * sends a click message, which comes back through OnMessage to Toggle; Toggle either closes the
 * menu or raises the sheet and sends the matching Goto event. When the graph reports a change,
 * FollowGraph sets highlight and height again from ChosenNode, so moves that didn't start at a tab
 * end in the same state. OnEnabled subscribes to the graph, so Context must hold a FlowController
 * by then.
 */
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Hud;

/// <summary>
/// The menu with five tabs; add their pages to it. Which tab is open is the flow graph's state, not its own:
/// it sends the graph events, and takes its height and highlight from the node.
/// </summary>
public sealed class BottomButtons : Widget
{
    private const float HeightList = 468;
    private const float HeightBuild = 232;
    private const float HeightSell = 196;

    /// <summary>How much of the map stays in sight above the highest page.</summary>
    private const float MapStrip = 40;

    private static readonly Term BuildingsLoc = new("Menu_Buildings");
    private static readonly Term UpgradesLoc = new("Menu_Upgrades");
    private static readonly Term UnlocksLoc = new("Menu_Unlocks");
    private static readonly Term SellLoc = new("Menu_Sell");
    private static readonly Term InfoLoc = new("Menu_Info");

    private readonly Dictionary<string, TabButton> _tabs = [];
    private readonly MenuSheet _sheet;
    private Vector2 _fittedTo;
    private int _graphNullCounter;

    /// <param name="unlockables">The kinds that the unlocks tab offers.</param>
    public BottomButtons(IReadOnlyList<BuildingSO> unlockables)
    {
        // NewTab also fills _tabs, so the sheet has to be built before the Unlocks tab is looked
        // up below.
        _sheet = Add(new MenuSheet([
            NewTab("Buildings", "icons/hammer", BuildingsLoc, UIEvent.ClickBuildings),
            NewTab("Upgrades", "icons/up", UpgradesLoc, UIEvent.ClickUpgrades),
            NewTab("Unlocks", "icons/lock", UnlocksLoc, UIEvent.ClickUnlocks),
            NewTab("Sell", "icons/sell", SellLoc, UIEvent.ClickSell),
            NewTab("Info", "icons/info", InfoLoc, UIEvent.ClickInfo),
        ]));
        Add(new UnlockButtonUI(unlockables, Tab("Unlocks").Dot));
        // Set after its own children are in, so that pages added later go to the sheet.
        Slot = _sheet;
    }

    private FlowController Graph => Context.Get<FlowController>();

    /// <summary>
    /// The floor wins in a low window: if the top bar and the strip leave only 200, the limit is
    /// still 232.
    /// </summary>
    private float HeightLimit => Math.Max(Bounds.Height - Theme.TopBarHeight - MapStrip, HeightBuild);

    /// <summary>The tab that opens a node.</summary>
    public TabButton Tab(string node) => _tabs[node];

    public void Buildings() => Toggle("Buildings", UIEvent.GotoBuildings);

    public void Upgrades() => Toggle("Upgrades", UIEvent.GotoUpgrades);

    public void Unlocks() => Toggle("Unlocks", UIEvent.GotoUnlocks);

    public void Sell() => Toggle("Sell", UIEvent.GotoSell);

    public void Info() => Toggle("Info", UIEvent.GotoInfo);

    public void Build() => Show(HeightBuild);

    public void Show(float height)
    {
        _sheet.ResizeTo(height);
        Context.Sfx?.UIPanelInAnimation.Play();
    }

    public void Hide()
    {
        _sheet.ResizeTo(Theme.MenuHeight);
        Context.UIEvents.Send(UIEvent.HideBottom);
        Context.Sfx?.UIPanelOutAnimation.Play();
    }

    public void ModalWindow() => _sheet.ResizeTo(Theme.MenuHeight);

    public bool IsGraphNull()
    {
        bool isMissing = Context.Find<FlowController>() is null;
        if (isMissing)
        {
            Context.Log.LogError("Main graph is null. Count = {Count}", ++_graphNullCounter);
        }

        return isMissing;
    }

    public void OnMessage(string message)
    {
        switch (message)
        {
            case UIEvent.ClickBuildings: Buildings(); break;
            case UIEvent.ClickUpgrades: Upgrades(); break;
            case UIEvent.ClickUnlocks: Unlocks(); break;
            case UIEvent.ClickSell: Sell(); break;
            case UIEvent.ClickInfo: Info(); break;
            // The guard keeps a Build message from resizing the sheet while the graph has chosen
            // some other node.
            case UIEvent.Build when Graph.ChosenNode.Name == "Build": Build(); break;
            case UIEvent.TryHideBottom: Hide(); break;
            case UIEvent.ModalWindow: ModalWindow(); break;
        }
    }

    protected override void OnCreated() => Context.Set(this);

    protected override void OnEnabled()
    {
        ListenWhileEnabled(Context.UIEvents.Sent, OnMessage);
        ListenWhileEnabled(Graph.Changed, FollowGraph);
    }

    protected override void OnFirstFrame() => Hide();

    protected override void OnFrame()
    {
        // List heights depend on the window, so a new size means fitting again; _fittedTo starts
        // at zero, so the first real size counts as new.
        if (_fittedTo != Bounds.Size)
        {
            _fittedTo = Bounds.Size;
            FollowGraph();
        }
    }

    private TabButton NewTab(string node, string icon, Term caption, string message) =>
        _tabs[node] = new TabButton(icon, caption, () => Context.UIEvents.Send(message)).Named($"{node} tab");

    private void Toggle(string node, string message)
    {
        if (IsGraphNull())
        {
            return;
        }

        // While the Build node is active, a press on Buildings doesn't match here, so it leads to
        // the list instead of closing the menu.
        if (Graph.ActiveNode.Name == node)
        {
            Hide();
            return;
        }

        // Info is as high as its content, which MoveToInfoRoutine measures later.
        if (node != "Info")
        {
            Show(HeightOf(node));
        }

        Context.UIEvents.Send(message);
        // The sheet was raised before the graph answered; if another node is chosen, this brings
        // height and highlight back in line with it.
        if (Graph.ChosenNode.Name != node)
        {
            FollowGraph();
        }
    }

    /// <summary>
    /// Lists take half the window, but at least 468 and at most the limit: a window 800 high gives
    /// 468, one of 1200 gives 600.
    /// </summary>
    private float HeightOf(string node) => node switch
    {
        "Build" => HeightBuild,
        "Sell" => HeightSell,
        _ => Math.Min(Math.Max(HeightList, MathF.Round(Bounds.Height / 2)), HeightLimit),
    };

    /// <summary>Keeps height and highlight true to the node, however it was reached: by a tab, the back key or the map.</summary>
    private void FollowGraph()
    {
        string node = Graph.ChosenNode.Name;
        // Build has no tab of its own, so it lights Buildings, while the height below still comes
        // from the Build node.
        string tab = node == "Build" ? "Buildings" : node;
        foreach (var (name, button) in _tabs)
        {
            button.IsSelected = name == tab;
        }

        if (node == "Info")
        {
            Start(MoveToInfoRoutine());
        }
        else if (_tabs.ContainsKey(tab))
        {
            _sheet.ResizeTo(HeightOf(node));
        }
        else
        {
            // A node without a tab closes the sheet: the message returns through OnMessage, which
            // lowers it to the height of the tabs.
            Context.UIEvents.Send(UIEvent.ModalWindow);
        }
    }

    private IEnumerator<Wait> MoveToInfoRoutine()
    {
        yield return Wait.Frames(2);
        // The graph may have moved on during the two frames, and Info's height must not land on
        // another page.
        if (Graph.ChosenNode.Name == "Info")
        {
            _sheet.ResizeTo(_sheet.HeightFor(Graph.FindView("Info")!, HeightLimit));
        }
    }
}
