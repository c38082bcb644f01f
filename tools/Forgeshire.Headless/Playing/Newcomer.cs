/*
 * Plays through the tutorial as a loop of moves, each followed by a short pause in game time. A
 * move does the first thing that applies: it dismisses rewards, lets the screen settle, leaves the
 * offline earnings, reads a message, clicks where the hand points, or follows the hint. When none
 * of these applies, it goes back to the map or restarts a stopped producer. What it does is
 * decided afresh from the screen each time, so a task such as building takes several moves.
 */
using Forgeshire.Game.Tutorial.Guide;
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.UI.Lists;
using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Headless;

/// <summary>
/// Someone who has never seen the game: reads the guide's messages, clicks where a hand points, does what the small panel
/// asks for and restarts what has stopped. It changes the game by clicks alone, and never moves the camera.
/// </summary>
public sealed class Newcomer(HeadlessGame game)
{
    /// <summary>
    /// A message of 12 words is read for 4 seconds of play before its button is clicked.
    /// </summary>
    private const double WordsPerSecond = 3;
    private const double SecondsPerMove = 1.5;

    /// <summary>The messages read so far.</summary>
    public List<string> Read { get; } = [];

    /// <summary>Called before each move, with the screen at rest.</summary>
    public Action? Looks { get; set; }

    /// <summary>The steps that analytics has heard of in this run, in order.</summary>
    public List<string> Passed => [.. game.Analytics.Events.Where(line => line.EndsWith("TutorialStep")).Select(LastWord)];

    /// <summary>Where a hand is seen pointing.</summary>
    public Vector2? Hand => game.UI.Visible<PointingHand>().Select(hand => hand.Tip).SingleOrDefault(tip => tip is not null);

    public string? Message => TextOf<TutorialPanelUI>();
    public string? Hint => TextOf<TutorialPanelSmallUI>();
    public bool IsDone => game.Context.Get<Game.Tutorial.Tutorial>().Done;

    /// <summary>
    /// Until the turbine has been renewed once, producers are restarted only when none of them is
    /// active.
    /// </summary>
    private bool KnowsHowToRestart => game.Content.Buildings.WindTurbine.RenewCount > 0;

    /// <summary>Follows the tutorial until something is true, and throws if it leads nowhere.</summary>
    public void FollowUntil(Func<bool> condition, double atMostMinutes = 15)
    {
        // Counted in game time, so 15 minutes are 900 seconds on the game's clock. It is checked
        // between moves, so a move under way is still finished.
        double deadline = game.Context.Time.Now + atMostMinutes * 60;
        while (!condition())
        {
            if (game.Context.Time.Now > deadline)
            {
                throw new TimeoutException($"Lost in {game.Node}, after \"{Read.LastOrDefault()}\" with the hint \"{Hint}\".");
            }

            Move();
            // The condition is tested before every frame of the pause, so play stops on the frame
            // that fulfils it and the caller sees the game in that state.
            for (double paused = 0; paused < SecondsPerMove && !condition(); paused += game.FrameTime)
            {
                game.Step();
            }
        }
    }

    private static string LastWord(string line) => line.Split(' ')[^1];

    /// <summary>
    /// Null while the panel is hidden, which the moves take as having nothing to read or follow.
    /// </summary>
    private string? TextOf<T>() where T : GuidePanel =>
        game.Context.Get<T>() is { IsVisible: true } panel ? panel.Text.VisibleText.Trim() : null;

    private void Move()
    {
        // Dismissing popups uses up the move, so the next one starts from a fresh look at the
        // screen.
        if (game.DismissRewards().Count > 0)
        {
            return;
        }

        // Noted before settling, because the frames played there can bring up a message.
        bool sawMessage = Message is not null;
        game.Settle();
        if (!sawMessage && Message is not null)
        {
            // Reading it in this same move would hide it from whoever is waiting for it.
            return;
        }

        Looks?.Invoke();
        if (game.Node == "OfflineEarnings")
        {
            game.Back();
        }
        else if (Message is { } message)
        {
            Read.Add(message);
            var panel = game.Context.Get<TutorialPanelUI>();
            game.Play(message.Split(' ').Length / WordsPerSecond);
            // The reading time may end before the panel allows closing, so the click waits for
            // that too.
            game.PlayUntil(() => panel.CanClose, atMostSeconds: 5);
            game.Click(panel.ContinueButton);
        }
        else if (Hand is { } pixel && IsWorthClicking(pixel))
        {
            game.Click(pixel);
        }
        else if (!FollowHint())
        {
            KeepThingsRunning();
        }
    }

    /// <summary>
    /// Only an inactive button rules a click out. A pixel over the bare map, or over a widget
    /// outside any button, counts as worth clicking. Otherwise the move goes on to the hint, which
    /// may give something else to do.
    /// </summary>
    private bool IsWorthClicking(Vector2 pixel) =>
        game.UI.WidgetAt(pixel)?.Lineage().OfType<AnimatedButton>().FirstOrDefault() is not { IsActive: false };

    /// <summary>
    /// Returns false when there is no hint, when it names neither the school nor the wind turbine,
    /// or when any part of the price can't be paid yet. The caller then keeps the producers running
    /// in the meantime.
    /// </summary>
    private bool FollowHint()
    {
        if (Hint is not { } hint)
        {
            return false;
        }

        var (texts, turbine) = (game.Context.Texts, game.Content.Buildings.WindTurbine);
        bool asksForQuality = hint.Contains(texts[new Term("General_Quality")]);
        // The school's hint must match its text exactly, while the turbine's need only begin with
        // its name, so that one kind covers both building and quality hints.
        var kind = hint == texts[new Term("Tutorial_BuildSchool")] ? game.Content.Buildings.School
            : hint.StartsWith(turbine.Name) ? turbine : null;
        if (kind is null || !(asksForQuality ? kind.QualityUpgradeCost : kind.BuildCost).All(cost => cost.CanAfford()))
        {
            return false;
        }

        if (asksForQuality)
        {
            ClickInList<UpgradeQualityBuildingUI>("Upgrades", row => row.BuildingSo == kind);
        }
        else if (game.Node == "Build" && game.Map.ActiveBuilding == kind)
        {
            ClickFirst(FreeSpotsByTheRoad());
        }
        else
        {
            ClickInList<BuildingsBuildUI>("Buildings", row => row.BuildingSo == kind);
        }

        return true;
    }

    /// <summary>
    /// With another node active, this only clicks the list's tab, such as "Buildings tab". The
    /// row's button is clicked on a later move, once the list is open.
    /// </summary>
    private void ClickInList<TRow>(string list, Func<TRow, bool> which) where TRow : Widget =>
        game.Click(game.Node == list ? game.Find(which).Find<AnimatedButton>() : game.Find($"{list} tab"));

    private void KeepThingsRunning()
    {
        if (game.Node is not ("Idle" or "Build"))
        {
            game.Back();
        }
        else if (KnowsHowToRestart || !OnTheMap<ProducerBuilding>().Any(building => building.IsActive))
        {
            // A building must be both inactive and without output in the last second to count as
            // stopped.
            ClickFirst(OnTheMap<ProducerBuilding>().Where(building => building.LastSecondEfficiency == 0 && !building.IsActive)
                .Select(building => building.TilePosition));
        }
    }

    private IEnumerable<T> OnTheMap<T>() => game.Content.MenuBuildings.BuildingsSo.SelectMany(kind => kind.Buildings).OfType<T>();

    /// <summary>
    /// Tries the two cells at Offset(0, 1) and Offset(0, -1) from each connected road, and puts
    /// those nearest the camera first. A cell without ground fails the pattern just as water does.
    /// </summary>
    private IEnumerable<Cell> FreeSpotsByTheRoad() =>
        from road in OnTheMap<RoadBuilding>()
        where road.RoadConnected
        from cell in new[] { road.TilePosition.Offset(0, 1), road.TilePosition.Offset(0, -1) }
        where game.Map.BuildingAt(cell) is null && game.Content.Map.Ground.GetValueOrDefault(cell) is { TileSo.IsWater: false }
        orderby Vector2.Distance(cell.Centre, game.Context.Camera.Position)
        select cell;

    private void ClickFirst(IEnumerable<Cell> cells)
    {
        // As the camera stays put, cells off the screen or under a widget are passed over. ToList
        // ends the query before the click, which may change the buildings it runs through, and an
        // empty result means no click.
        foreach (var pixel in cells.Select(cell => game.Context.Camera.WorldToScreen(cell.Centre))
            .Where(pixel => game.UI.ScreenBounds.Contains(pixel) && game.UI.WidgetAt(pixel) is null).Take(1).ToList())
        {
            game.Click(pixel);
        }
    }
}
