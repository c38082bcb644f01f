using Forgeshire.Game.Tutorial.Guide;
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

    /// <summary>The furthest a drag moves the map, as a share of the screen's height: about a hand's sweep of the mouse.</summary>
    private const float ReachOfDrag = 0.6f;
    private const float ShortestDrag = 0.05f;

    /// <summary>A point this close to the screen's edge, as a share of its size, is brought nearer the middle first.</summary>
    private const float Margin = 0.12f;
    private const int MostDragsToLook = 12;

    private readonly HeadlessGame _game;
    private readonly Random _mood;
    private object? _lastChoice;

    public Hands(HeadlessGame game)
    {
        (_game, _mood) = (game, new Random(game.Setup.Seed));

        // Coarse frames make a week take seconds, as the economy only ticks once a second; a click takes a real frame.
        game.FrameTime = 1;
        game.InputFrameTime = 1 / 60.0;
    }

    private TutorialPanelUI Message => _game.Context.Get<TutorialPanelUI>();
    private Camera Camera => _game.Context.Camera;
    private Vector2 Screen => _game.Context.Screen.Size;

    /// <summary>Waits at least so long, and up to half as long again.</summary>
    public void Wait(double seconds) => _game.Play(seconds * (1 + _mood.NextDouble() / 2));

    /// <summary>Reads and closes whatever covers the map. Closing also collects offline earnings and consolations.</summary>
    public void ClearScreen()
    {
        for (int closed = 0; _game.Node != "Idle" || Message.IsVisible; closed++)
        {
            if (closed == MostPopups)
            {
                throw new InvalidOperationException($"The screen won't clear: {string.Join(" | ", _game.Texts())}");
            }

            if (_game.Node != "Idle")
            {
                Wait(SecondsToReadPopup);
                _game.Back();
            }
            else
            {
                Wait(Message.Text.VisibleText.Split(' ').Length * SecondsPerWord);
                _game.PlayUntil(() => Message.CanClose, atMostSeconds: 5);
                _game.Click(Message.ContinueButton.ScreenBounds.Centre);
            }
        }
    }

    /// <summary>Drags the map until a point is well inside the screen, and tells whether it can be clicked there.</summary>
    public bool LookAt(Vector2 point)
    {
        for (int drag = 0; drag < MostDragsToLook && !IsWellInView(point); drag++)
        {
            var centre = Screen / 2;
            var offset = Camera.WorldToScreen(point) - centre;
            float reach = ReachOfDrag * Screen.Y;
            if (offset.Length() > reach)
            {
                offset *= reach / offset.Length();
            }

            // A nudge too short to count as a drag would tap whatever lies under the hand.
            float shortest = ShortestDrag * Screen.Y;
            if (offset.Length() < shortest)
            {
                offset *= shortest / Math.Max(offset.Length(), 1e-3f);
            }

            Wait(SecondsToDrag);
            ClearScreen();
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

    /// <summary>Turns the wheel over the middle of the map: out for negative notches.</summary>
    public void Zoom(int notches)
    {
        Wait(Math.Abs(notches) * SecondsPerNotch);
        ClearScreen();
        _game.Wheel(Screen / 2, notches);
    }

    /// <summary>Brings a point into view and clicks it; false when it can't be brought there.</summary>
    public bool Click(Vector2 point) => LookAt(point) && Aim(point, () => _game.ClickInView(point));

    /// <summary>Clicks what the screen shows now; false when something came up over it first.</summary>
    public bool ClickInView(Vector2 point) => Aim(point, () => _game.ClickInView(point));

    public void Build(BuildingSO kind, Cell cell)
    {
        Choose(kind);
        if (LookAt(cell.Centre))
        {
            Aim(cell.Centre, () => _game.BuildInView(kind, cell));
        }
    }

    public void Sell(Building building)
    {
        Choose(nameof(Sell));
        var cell = building.TilePosition;
        if (LookAt(cell.Centre))
        {
            Aim(cell.Centre, () => _game.SellInView(cell));
        }
    }

    /// <summary>Clicks an obstacle and pays in the panel that opens, unless something else caught the click.</summary>
    public void Clear(Obstacle obstacle)
    {
        if (Click(obstacle.Position))
        {
            Wait(SecondsToReadPopup);
            if (_game.Node == "ObstacleInfo")
            {
                _game.Click("Pay");
            }
        }
    }

    /// <summary>False when something came up and caught the click.</summary>
    public bool OpenTab(string name)
    {
        Wait(SecondsToAim);
        ClearScreen();
        _game.Click(_game.Find($"{name} tab").ScreenBounds.Centre);
        return _game.Node == name;
    }

    /// <summary>Does what a menu's button does. Pressing the same button again is quicker than finding another.</summary>
    public bool Press(Func<bool> button)
    {
        Choose(button);
        bool worked = button();
        Wait(SecondsToClick);
        return worked;
    }

    private bool IsWellInView(Vector2 point)
    {
        var pixel = Camera.WorldToScreen(point);
        var inner = Rect.Around(Screen / 2, Screen * (1 - 2 * Margin));
        return inner.Contains(pixel) && _game.IsInView(point);
    }

    private void Choose(object choice)
    {
        if (!choice.Equals(_lastChoice))
        {
            _lastChoice = choice;
            Wait(SecondsToFindInMenu);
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
