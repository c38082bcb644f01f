using Forgeshire.Game.Tutorial.Guide;
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.UI.Hud;
using Forgeshire.Game.UI.Lists;
using Forgeshire.Game.UI.Panels;
using Forgeshire.Game.UI.Popups;
using Forgeshire.Game.UI.Quests;
using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Tools.Playthrough;

/// <summary>
/// All that the bot can do to the game, each at the speed of a person with a mouse: it clicks only what the screen shows, and
/// brings the rest into view by dragging the map.
/// </summary>
internal sealed class Hands
{
    // Each is the least that an action takes; a player's mood adds up to half as much again.
    private const double SecondsToAim = 0.5;
    private const double SecondsToDrag = 1;
    private const double SecondsPerNotch = 0.25;
    private const double SecondsToClick = 1;
    private const double SecondsToFindInMenu = 3;
    private const double SecondsToReadPopup = 2;
    private const double SecondsPerWord = 0.3;
    private const int MostPopups = 50;
    private const int MostLooksPastGuide = 10;

    private static readonly Term FarewellLoc = new("Tutorial_Done");

    /// <summary>The furthest a drag moves the map, as a share of the screen's height: about a hand's sweep of the mouse.</summary>
    private const float ReachOfDrag = 0.6f;
    private const float ShortestDrag = 0.05f;

    /// <summary>A point this close to the screen's edge, as a share of its size, is brought nearer the middle first.</summary>
    private const float Margin = 0.12f;
    private const int MostDragsToLook = 12;
    private const int MostNotchesToLook = 6;

    private readonly HeadlessGame _game;
    private readonly Random _mood;
    private object? _lastChoice;
    private readonly HashSet<object> _known = [];
    private readonly HashSet<Building> _sold = [];
    private readonly Dictionary<AreaSO, Vector2> _headquarters = [];

    /// <summary>The top of the build panel, in pixels, once it has been seen: build mode hides the map below it.</summary>
    private float? _buildPanelTop;

    /// <summary>The same for the sell tab's sheet.</summary>
    private float? _sellPanelTop;

    public Catalogue Catalogue { get; }

    /// <summary>The guide has said its last word, and leaves the map to the player.</summary>
    public bool HasReadFarewell { get; private set; }

    public Purse Purse { get; }

    public OpenIslands Islands { get; }

    public Hands(HeadlessGame game)
    {
        (_game, _mood) = (game, new Random(game.Setup.Seed));
        Purse = new Purse(game);
        Islands = new OpenIslands(game);
        Catalogue = new Catalogue(game.Content, () => game.Device.UtcNow, Purse);

        // Coarse frames make a week take seconds, as the economy only ticks once a second; a click takes a real frame.
        game.FrameTime = 1;
        game.InputFrameTime = 1 / 60.0;
    }

    private TutorialPanelUI Message => _game.Context.Get<TutorialPanelUI>();
    private Camera Camera => _game.Context.Camera;
    private Vector2 Screen => _game.Context.Screen.Size;

    /// <summary>Waits at least so long, and up to half as long again.</summary>
    public void Wait(double seconds) => _game.Play(seconds * (1 + _mood.NextDouble() / 2));

    /// <summary>A list of a bottom tab is open, or the build mode that its row started: the player's own, read already.</summary>
    public bool IsListOpen => _game.Node is "Buildings" or "Upgrades" or "Unlocks" || IsPlacing;

    /// <summary>The map is in build mode, which leaves it to be dragged and clicked.</summary>
    public bool IsPlacing => _game.Node == "Build";

    public bool IsOpen(string tab) => _game.Node == tab;

    /// <summary>Reads and closes whatever covers the map. Closing also collects offline earnings and consolations.</summary>
    public void ClearScreen() => Clear(keepList: false);

    /// <summary>Reads and closes what came up by itself, leaving open a list that the player opened.</summary>
    public void ClearPopups() => Clear(keepList: true);

    /// <summary>Uncovers the map, leaving the build mode on.</summary>
    private void ClearMap()
    {
        if (IsPlacing)
        {
            ClearPopups();
        }
        else
        {
            ClearScreen();
        }
    }

    private void Clear(bool keepList)
    {
        // A reward shows over everything, and is read before it is clicked away.
        if (_game.Context.Find<RewardUI>() is { IsBusy: true })
        {
            Wait(SecondsToReadPopup);
            var read = _game.DismissRewards();
            Wait(SecondsToReadPopup * Math.Max(read.Count - 1, 0));
            foreach (string said in read)
            {
                Purse.NoteReward(said);
                Islands.NoteReward(said);
            }
        }

        int closed = 0;
        for (; (_game.Node != "Idle" && !(keepList && IsListOpen)) || Message.IsVisible; closed++)
        {
            if (closed == MostPopups)
            {
                throw new InvalidOperationException($"The screen won't clear: {string.Join(" | ", _game.Texts())}");
            }

            if (_game.Node != "Idle" && !(keepList && IsListOpen))
            {
                // A list of one's own has been read; anything else that came up is read before it is closed.
                Wait(IsListOpen ? SecondsToClick : SecondsToReadPopup);
                _game.Back();
            }
            else
            {
                ReadMessage();
            }
        }

        // What was closed slides away before the player looks at what lay under it, such as the quest card.
        if (closed > 0)
        {
            InShortFrames(_game.Settle);
        }
    }

    /// <summary>
    /// Waits for the screen to settle in frames as short as a click's. The bot plays in frames of a second, and each wait
    /// for the screen to settle takes at least two: a panel would cost several seconds more than the click and the look
    /// that the player pays for, where its coming or going only takes the moment of its slide.
    /// </summary>
    public T InShortFrames<T>(Func<T> act)
    {
        double frame = _game.FrameTime;
        _game.FrameTime = _game.InputFrameTime ?? frame;
        try
        {
            return act();
        }
        finally
        {
            _game.FrameTime = frame;
        }
    }

    public void InShortFrames(Action act) => InShortFrames(() =>
    {
        act();
        return true;
    });

    /// <summary>Reads the guide's messages that have come up over a menu, and closes them, leaving the menu open.</summary>
    private void ReadMessages()
    {
        for (int closed = 0; Message.IsVisible && closed < MostPopups; closed++)
        {
            ReadMessage();
        }
    }

    /// <summary>
    /// Clicks a button of a menu where it shows, once the guide's messages that come up over it have been read. The guide
    /// may bring one up as the menu opens, or a moment later: a player who finds the button covered reads it and looks again.
    /// </summary>
    private void Press(Widget button)
    {
        for (int look = 0; look < MostLooksPastGuide; look++)
        {
            _game.Settle();
            ReadMessages();
            Reveal(button);
            if (button.IsEnabled && _game.SpotOn(button) is { } spot)
            {
                _game.Click(spot);
                Wait(SecondsToClick);
                return;
            }

            Wait(SecondsToAim);
        }

        // Whatever still covers it, this says what.
        Wait(SecondsToClick);
        _game.Click(button);
    }

    /// <summary>Drags a list until a widget in it shows, if it is scrolled out of sight.</summary>
    public void Reveal(Widget widget)
    {
        if (!_game.Shows(widget))
        {
            Wait(SecondsToDrag);
            widget.ScrollIntoView();
        }
    }

    private void ReadMessage()
    {
        // Even a word or two takes a moment to see before the button is clicked.
        Wait(Math.Max(Message.Text.VisibleText.Split(' ').Length * SecondsPerWord, SecondsToAim));
        _game.PlayUntil(() => Message.CanClose, atMostSeconds: 5);
        HasReadFarewell |= Message.Text.Text == _game.Context.Texts[FarewellLoc];
        _game.Click(Message.ContinueButton.ScreenBounds.Centre);
    }

    /// <summary>Drags the map until a point is well inside the screen, and tells whether it can be clicked there.</summary>
    /// <param name="above">A height of the screen, in pixels, that the point is to be brought above.</param>
    public bool LookAt(Vector2 point, float? above = null)
    {
        var region = Region(above);
        for (int drag = 0; drag < MostDragsToLook && !IsWellInView(point, region); drag++)
        {
            // The hand sweeps across the middle of the screen, as a drag that starts near the top would grab the top bar.
            var centre = Screen / 2;
            var offset = Camera.WorldToScreen(point) - region.Centre;
            float reach = ReachOfDrag * Screen.Y;
            if (offset.Length() > reach)
            {
                offset *= reach / offset.Length();
            }

            // A nudge too short to count as a drag would click whatever lies under the hand.
            float shortest = ShortestDrag * Screen.Y;
            if (offset.Length() < shortest)
            {
                offset *= shortest / Math.Max(offset.Length(), 1e-3f);
            }

            Wait(SecondsToDrag);
            ClearMap();
            var before = Camera.Position;
            _game.Drag(centre + offset / 2, centre - offset / 2);
            if (Camera.Position == before)
            {
                // Held by the guide, or at the edge of the world.
                break;
            }
        }

        return _game.IsInView(point);
    }

    /// <summary>
    /// Brings a point above a height of the screen, turning the wheel in where the map can be dragged no further; tells how
    /// many notches it turned, and whether the point is in view.
    /// </summary>
    private (int Notches, bool InView) LookAbove(Vector2 point, float? above)
    {
        int notches = 0;
        while (!LookAt(point, above) || !IsWellInView(point, Region(above)))
        {
            if (notches == MostNotchesToLook)
            {
                return (notches, _game.IsInView(point));
            }

            Zoom(1);
            notches++;
        }

        return (notches, true);
    }

    /// <summary>Turns the wheel over the middle of the map: out for negative notches.</summary>
    public void Zoom(int notches)
    {
        Wait(Math.Abs(notches) * SecondsPerNotch);
        ClearMap();
        _game.Wheel(Screen / 2, notches);
    }

    /// <summary>Brings a point into view and clicks it; false when it can't be brought there.</summary>
    /// <remarks>The build mode is left first: its panel covers the foot of the screen, where the map's edge holds a point.</remarks>
    public bool Click(Vector2 point)
    {
        ClearScreen();
        return LookAt(point) && Aim(point, () => _game.ClickInView(point));
    }

    /// <summary>Clicks what the screen shows now; false when something came up over it first.</summary>
    public bool ClickInView(Vector2 point) => Aim(point, () => _game.ClickInView(point));

    /// <summary>
    /// Chooses the kind in the build list, and clicks the cell in the build mode that its row's button starts. A cell at the
    /// edge of the world is brought above the build panel by zooming in, and the view is zoomed out again after.
    /// </summary>
    public void Build(BuildingSO kind, Cell cell)
    {
        string row = Rows.Build(kind);
        ClickAboveSheet(cell, ref _buildPanelTop,
            isInMode: () => ((IsPlacing && row.Equals(_lastChoice)) || PressRow("Buildings", row)) && IsPlacing);
    }

    /// <summary>
    /// Clicks a building with the sell tab open, which keeps the map in sell mode; true when the map then shows it gone. A
    /// building under the tab's sheet is brought above it first, as for building.
    /// </summary>
    public bool Sell(Building building)
    {
        var cell = building.TilePosition;
        bool isSold = ClickAboveSheet(cell, ref _sellPanelTop, isInMode: () => _game.Node == "Sell" || OpenTab("Sell"))
            && _game.IsInView(cell.Centre) && _game.Map.BuildingAt(cell) != building;
        if (isSold)
        {
            _sold.Add(building);
        }

        return isSold;
    }

    /// <summary>
    /// Clicks a cell in the mode that a menu's sheet starts, once the cell is above the sheet: a cell at the edge of the world
    /// is brought there by zooming in, and the view is zoomed out again after. True when the click was made.
    /// </summary>
    /// <param name="sheetTop">The top of the sheet, in pixels, once it has been seen: the mode hides the map below it.</param>
    /// <param name="isInMode">Starts the mode if need be, and tells whether it is on.</param>
    private bool ClickAboveSheet(Cell cell, ref float? sheetTop, Func<bool> isInMode)
    {
        var (notches, inView) = LookAbove(cell.Centre, sheetTop);
        bool isClicked = false;
        if (inView && isInMode())
        {
            sheetTop ??= _game.Find<MenuSheet>().ScreenBounds.Y;
            Wait(SecondsToAim);
            if (_game.IsInView(cell.Centre))
            {
                _game.ClickInView(cell.Centre);
                isClicked = true;
            }
        }

        if (notches > 0)
        {
            Zoom(-notches);
        }

        return isClicked;
    }

    /// <summary>The player sold it: they know it no longer stands.</summary>
    public bool HasSold(Building building) => _sold.Contains(building);

    /// <summary>Clicks an obstacle and pays in the panel that opens, unless something else caught the click.</summary>
    public void Clear(Obstacle obstacle)
    {
        if (Click(obstacle.Position))
        {
            Wait(SecondsToReadPopup);
            if (_game.Node == "ObstacleInfo")
            {
                Press(_game.Find("Pay"));
            }
        }
    }

    /// <summary>False when something came up and caught the click.</summary>
    public bool OpenTab(string name)
    {
        ClearScreen();
        Press(_game.Find($"{name} tab"));
        return _game.Node == name;
    }

    /// <summary>
    /// Opens a bottom tab for a row's price, and reads the rows around it; a row that it doesn't show at once is looked for
    /// through the whole list. True when the row, or else the whole list, was seen.
    /// </summary>
    public bool Look(string tab, string row)
    {
        if (!Open(tab))
        {
            return false;
        }

        Wait(SecondsToReadPopup);
        var rows = _game.Find<ListPage>().Visible<ListRow>().ToList();
        if (rows.Find(each => each.Name == row) is { } found)
        {
            // The player remembers where a row they have seen lies, and drags the list straight to it.
            if (Catalogue.HasListed(row))
            {
                Reveal(found);
            }

            Catalogue.ReadRows(rows.Where(_game.Shows));
            if (_game.Shows(found))
            {
                return true;
            }
        }

        return ReadThrough(rows, Catalogue.ReadRows);
    }

    /// <summary>
    /// Reads a list from top to foot, a screenful at a time: the first is read as it opens. False when something came over
    /// the list before every row had shown.
    /// </summary>
    public bool ReadThrough<T>(List<T> rows, Action<List<T>> read)
        where T : Widget
    {
        HashSet<T> seen = [];
        for (int screen = 0; screen < rows.Count; screen++)
        {
            var shown = rows.Where(_game.Shows).ToList();
            read(shown);
            seen.UnionWith(shown);
            int below = rows.FindIndex(rows.FindLastIndex(shown.Contains) + 1, row => !seen.Contains(row));
            int above = rows.FindIndex(row => !seen.Contains(row));
            if (above < 0 || shown.Count == 0)
            {
                break;
            }

            // The list is dragged on by a screenful, which brings the first row not read yet below to its top; once the foot
            // has been read, it is dragged back to rows above the first shown.
            Wait(SecondsToDrag);
            (below < 0 ? rows[above] : rows[Math.Min(below + shown.Count - 1, rows.Count - 1)]).ScrollIntoView();
            Wait(SecondsToClick);
        }

        return seen.Count == rows.Count;
    }

    /// <summary>
    /// A row of the open list. One that has gone from it is looked for through the whole list before the player knows, and
    /// then remembers: a row gone from the unlocks has been bought, or granted. A list that something covered tells nothing.
    /// </summary>
    private ListRow? FindRow(string tab, string row)
    {
        var rows = _game.Find<ListPage>().Visible<ListRow>().ToList();
        if (rows.Find(each => each.Name == row) is { } found)
        {
            return found;
        }

        if (!ReadThrough(rows, Catalogue.ReadRows))
        {
            return null;
        }

        Catalogue.NoteNotListed(row);
        if (tab == "Unlocks")
        {
            Catalogue.NoteGone(row);
        }

        return null;
    }

    /// <summary>Buys from a row of a bottom tab, if its button shows that it can be bought; true when the row shows it was.</summary>
    public bool BuyInList(string tab, string row)
    {
        if (!Open(tab) || FindRow(tab, row) is not { } found)
        {
            return false;
        }

        Reveal(found);
        var before = found.Texts();
        if (!PressRow(tab, row))
        {
            return false;
        }

        if (found.Visible<AnimatedButton>().FirstOrDefault() is { } button)
        {
            Catalogue.Note(row, button.Detail);
        }

        bool isBought = !before.SequenceEqual(found.Texts());
        if (isBought)
        {
            Catalogue.NoteBought(row);
        }

        return isBought;
    }

    /// <summary>Taps an island's headquarters and buys the next level of a track in its panel; false when it couldn't.</summary>
    public bool BuyAtHeadquarters(AreaSO island, int track)
    {
        return OpenHeadquarters(island) && Tracks().ElementAtOrDefault(track) is { } row
            && PressInPanel(row, Rows.Headquarters(island, track));
    }

    /// <summary>Taps an island's headquarters and reads the prices in its panel; true when all of them were seen.</summary>
    public bool LookAtHeadquarters(AreaSO island)
    {
        if (!OpenHeadquarters(island))
        {
            return false;
        }

        Wait(SecondsToReadPopup);
        return NoteTracks(island);
    }

    /// <summary>Taps the next island and pays in the panel that offers it; false when it couldn't.</summary>
    public bool Settle(AreaSO island)
    {
        if (UnlockButton(island) is not { } button)
        {
            return false;
        }

        Catalogue.Note(Rows.Island(island), button.Caption);
        if (!button.IsActive)
        {
            Catalogue.NoteShort(Rows.Island(island));
            return false;
        }

        Choose(button);
        Press(button);
        return _game.Node != "AreaUnlock";
    }

    /// <summary>Taps the next island and reads its price; false when its panel didn't come up or something covered the price.</summary>
    public bool LookAtIsland(AreaSO island)
    {
        if (UnlockButton(island) is not { } button)
        {
            return false;
        }

        Wait(SecondsToReadPopup);
        Catalogue.Note(Rows.Island(island), button.Caption);
        return true;
    }

    /// <summary>Taps the next island, and finds the button that offers it at its price where the panel shows it.</summary>
    private AnimatedButton? UnlockButton(AreaSO island) =>
        OpenIsland(island) && _game.Find<AreaUnlockUI>().Find("Unlock") is AnimatedButton button && _game.Shows(button) ? button : null;

    /// <summary>Opens the quest from its card and takes its prize.</summary>
    public void ClaimQuest()
    {
        Wait(SecondsToAim);
        ClearScreen();
        Press(_game.Find<QuestsButtonUI>().Find<AnimatedButton>());
        Wait(SecondsToReadPopup);
        if (_game.Node == "Quests" && _game.Find<QuestsUI>().Button is { IsActive: true } collect)
        {
            Press(collect);
        }
    }

    /// <summary>Opens the bridges panel from its side button and takes the free bridge.</summary>
    public void ClaimFreeBridge()
    {
        Wait(SecondsToAim);
        ClearScreen();
        Press(_game.Find<BridgesButtonUI>().Find<AnimatedButton>());
        Wait(SecondsToReadPopup);
        if (_game.Node == "Bridges" && _game.Find<BridgesUI>().Visible<AnimatedButton>()
            .FirstOrDefault(button => button.Style == ButtonStyle.Buy && button.IsActive && button.Name != "Build bridge") is { } free)
        {
            Press(free);
        }
    }

    /// <summary>Opens a tab unless it is open already.</summary>
    private bool Open(string tab) => _game.Node == tab || OpenTab(tab);

    /// <summary>Finds a row in the open tab, reads the list's prices, and clicks its button if it is shown enabled.</summary>
    private bool PressRow(string tab, string row)
    {
        if (!Open(tab) || _game.Find<ListPage>() is not { } page || FindRow(tab, row) is not { } found
            || found.Visible<AnimatedButton>().FirstOrDefault() is not { } button)
        {
            return false;
        }

        Choose(row);
        Reveal(found);
        Catalogue.ReadRows(page.Visible<ListRow>().Where(_game.Shows));
        if (!button.IsActive)
        {
            Catalogue.NoteShort(row);
            return false;
        }

        Press(button);
        return true;
    }

    private bool PressInPanel(EpicUpgradeUI row, string name)
    {
        var button = row.Find<AnimatedButton>();
        Choose(name);
        Reveal(row);
        Catalogue.Note(name, button.Detail);
        if (!button.IsActive)
        {
            Catalogue.NoteShort(name);
            return false;
        }

        var before = row.Texts();
        Press(button);
        Catalogue.Note(name, button.Detail);
        return !before.SequenceEqual(row.Texts());
    }

    private IEnumerable<EpicUpgradeUI> Tracks() => _game.Find<HQEpicUpgradesPanel>().Visible<EpicUpgradeUI>();

    private bool NoteTracks(AreaSO island)
    {
        var tracks = Tracks().ToList();
        return ReadThrough(tracks, shown => shown.ForEach(row =>
            Catalogue.Note(Rows.Headquarters(island, tracks.IndexOf(row)), row.Find<AnimatedButton>().Detail)));
    }

    private bool OpenHeadquarters(AreaSO island)
    {
        if (_game.Node == "HQ")
        {
            return true;
        }

        ClearScreen();
        if (!_headquarters.TryGetValue(island, out var place))
        {
            if (FindHeadquarters(island) is not { } found)
            {
                return false;
            }

            place = _headquarters[island] = found;
        }

        // Where the map can be dragged no further, the hand's drag may end as a tap on the headquarters itself.
        LookAt(place);
        return _game.Node == "HQ" || (Aim(place, () => _game.ClickInView(place)) && Opened("HQ"));
    }

    /// <summary>Looks over an island for its headquarters, turning the wheel out until the whole island shows.</summary>
    private Vector2? FindHeadquarters(AreaSO island)
    {
        LookAt(Middle(island));
        for (int notch = 0; notch <= MostNotchesToLook; notch++)
        {
            if (_game.InView<HQBuilding>().FirstOrDefault(building => building.BuildingSO == island.AreaHQ) is { } hq)
            {
                return hq.Position;
            }

            Zoom(-1);
        }

        return null;
    }

    private bool OpenIsland(AreaSO island)
    {
        if (_game.Node == "AreaUnlock")
        {
            return true;
        }

        // As with a headquarters, the hand's drag may end as a tap on the island, which opens its panel.
        var middle = Middle(island);
        LookAt(middle);
        return _game.Node == "AreaUnlock" || (Aim(middle, () => _game.ClickInView(middle)) && Opened("AreaUnlock"));
    }

    /// <summary>A panel opens a moment after the click that asks for it.</summary>
    private bool Opened(string panel)
    {
        _game.Settle();
        return _game.Node == panel;
    }

    private Vector2 Middle(AreaSO island) => OpenIslands.Middle(_game.Content.Map.Islands.First(layout => layout.Area == island));

    private bool IsWellInView(Vector2 point, Rect region) =>
        region.Contains(Camera.WorldToScreen(point)) && _game.IsInView(point);

    /// <summary>The part of the screen well inside its edges, and above a height if one is given.</summary>
    private Rect Region(float? above)
    {
        var inner = Rect.Around(Screen / 2, Screen * (1 - 2 * Margin));
        float bottom = Math.Min(inner.Max.Y, (above ?? Screen.Y) - Margin * Screen.Y);
        return Rect.Between(inner.Min, new Vector2(inner.Max.X, Math.Max(bottom, inner.Min.Y + 1)));
    }

    /// <summary>Finds a thing in a menu: something new takes a while, something found before is spotted at once.</summary>
    private void Choose(object choice)
    {
        if (!choice.Equals(_lastChoice))
        {
            _lastChoice = choice;
            Wait(_known.Add(choice) ? SecondsToFindInMenu : SecondsToClick);
        }
    }

    /// <summary>Clears the screen, and clicks if the point is still in view: a popup may have come up and moved nothing.</summary>
    private bool Aim(Vector2 point, Action click)
    {
        Wait(SecondsToAim);
        ClearScreen();
        if (!_game.IsInView(point))
        {
            return false;
        }

        click();
        return true;
    }
}
