using Forgeshire.Game.Tutorial.Guide;
using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Tools.Playthrough;

/// <summary>All that the bot can do to the game, each at the speed of a person with a mouse.</summary>
internal sealed class Hands
{
    private const double SecondsToAim = 0.5;
    private const double SecondsToClick = 1;
    private const double SecondsToFindInMenu = 3;
    private const double SecondsToReadPopup = 2;
    private const double SecondsPerWord = 0.3;
    private const int MostPopups = 50;

    private readonly HeadlessGame _game;
    private readonly Random _mood;
    private object? _lastChoice;

    public Hands(HeadlessGame game)
    {
        (_game, _mood) = (game, new Random(game.Setup.Seed));

        // Coarse frames make a week take seconds; the economy only ticks once a second.
        game.FrameTime = 1;
    }

    private TutorialPanelUI Message => _game.Context.Get<TutorialPanelUI>();

    public void Wait(double seconds) => _game.Play(seconds * (0.75 + _mood.NextDouble()));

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

    public void Click(Vector2 point) => Aim(() => _game.ClickMap(point));

    public void Build(BuildingSO kind, Cell cell)
    {
        Choose(kind);
        Aim(() => _game.Build(kind.SaveName, (cell.X, cell.Y)));
    }

    public void Sell(Building building)
    {
        Choose(nameof(Sell));
        Aim(() => _game.Sell((building.TilePosition.X, building.TilePosition.Y)));
    }

    /// <summary>Clicks an obstacle and pays in the panel that opens, unless something else caught the click.</summary>
    public void Clear(Obstacle obstacle)
    {
        Click(obstacle.Position);
        Wait(SecondsToReadPopup);
        if (_game.Node == "ObstacleInfo")
        {
            _game.Click("Pay");
        }
    }

    /// <summary>False when something came up and caught the click.</summary>
    public bool OpenTab(string name)
    {
        Aim(() => _game.Click(_game.Find($"{name} tab").ScreenBounds.Centre));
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

    private void Choose(object choice)
    {
        if (!choice.Equals(_lastChoice))
        {
            _lastChoice = choice;
            Wait(SecondsToFindInMenu);
        }
    }

    private void Aim(Action click)
    {
        Wait(SecondsToAim);
        ClearScreen();
        click();
    }
}
