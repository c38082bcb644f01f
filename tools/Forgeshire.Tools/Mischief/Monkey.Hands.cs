/*
 * Turns random choices into clicks, drags, wheel turns, pinches and new window sizes for a running
 * game. The click methods choose a target, ClickMap turns a point of the world into a pixel, and
 * Click and Drag send the pointer events through Post. Scrolling to a button, moving the camera
 * and resizing are done directly on the game, not by events. Shares and shuffles draw on _random,
 * so an added or reordered draw changes the moves after it.
 */
using Forgeshire.Engine.Input;
using Forgeshire.Game.World.Areas;
using Forgeshire.Game.World.Interaction;
using Forgeshire.Game.World.Visitors;

namespace Forgeshire.Tools.Mischief;

// What the monkey does with the pointer. It aims at real things, but only ever sends input: whatever covers them gets the click.
internal sealed partial class Monkey
{
    private static readonly Vector2[] WindowSizes =
        [new(1, 1), new(1, 900), new(1600, 1), new(37, 23), new(540, 960), new(800, 450), new(1280, 800), new(2560, 1440)];

    private void ClickButton()
    {
        var buttons = _game.UI.Visible<Button>().ToArray();
        _random.Shuffle(buttons);
        foreach (var button in buttons)
        {
            button.ScrollIntoView();
            var pixel = button.ScreenBounds.Centre;
            // The widget at the pixel must be the button or lie inside it. A covered button is
            // passed over for the next, and if none can be reached, nothing is clicked.
            if (_game.UI.WidgetAt(pixel)?.Lineage().Contains(button) == true)
            {
                Note(button.Path);
                Click(pixel);
                return;
            }
        }
    }

    /// <summary>
    /// Falls back to a random pixel when the newcomer has no hand to follow.
    /// </summary>
    private void ClickHand() => Click(new Newcomer(_game).Hand ?? AnyPixel());

    private void ClickBuilding() => ClickMap(AnyBuilding(onOpenIsland: OneIn(2)));

    /// <summary>
    /// Lands up to 4 units from a building along each axis: a share of 0.75, 0.5 shifts the point
    /// by 2, 0.
    /// </summary>
    private void ClickPlot() => ClickMap(AnyBuilding(onOpenIsland: true) + (AnyShare() - new Vector2(0.5f)) * 8);

    /// <summary>Every kind is as likely as any other, or it would nearly always be a tree or a road.</summary>
    private Vector2 AnyBuilding(bool onOpenIsland)
    {
        // ToArray makes a copy, so the shuffle leaves the game's own order alone.
        var kinds = _game.Content.MapBuildings.BuildingsSo.ToArray();
        _random.Shuffle(kinds);
        var buildings = kinds
            .Select(kind => kind.Buildings.Where(building => !onOpenIsland || building.AreaSO is { IsUnlocked: true }).ToList())
            .FirstOrDefault(found => found.Count > 0);

        // There are none in the frame before a cloud copy is loaded.
        return buildings is null ? default : Any(buildings).WorldPosition;
    }

    /// <summary>
    /// Areas are replaced by their children, so things inside an area are found as well as those at
    /// the root.
    /// </summary>
    private void ClickVisitor() => ClickMap(Any(
        [.. _game.Context.Scenes.Roots.SelectMany(root => root is Area ? root.Children : [root]).OfType<WorldObject>()
            .Where(thing => thing is Visitor or PassiveIncomeObject or BonusObject)]).Position);

    private void ClickMap(Vector2 point)
    {
        Note($"{point}");
        // A free camera is first moved to within 2 units of the point on each axis. A locked one
        // stays, so the pixel may then lie outside the window.
        if (!_game.Context.Get<KEZCam>().IsLocked)
        {
            _game.Context.Camera.Position = point + (AnyShare() - new Vector2(0.5f)) * 4;
        }

        // Must come after the camera has moved, since the pixel depends on its position.
        Click(_game.Context.Camera.WorldToScreen(point));
    }

    private void Click(Vector2 pixel)
    {
        // OneIn(8) is asked again for each press below, so the two halves of a double click may be
        // held differently.
        for (int clicks = OneIn(8) ? 2 : 1; clicks > 0; clicks--)
        {
            Post(InputKind.PointerDown, pixel);
            _game.Step(OneIn(8) ? 1 : 0);
            Post(InputKind.PointerUp, pixel);
        }
    }

    /// <summary>May leave the window, be cancelled, or still be going on during the next moves.</summary>
    private void Drag()
    {
        // Runs from -1 to 2 window sizes on each axis: in a window 1280 wide, from -1280 to 2560.
        var to = (AnyShare() * 3 - Vector2.One) * _game.Context.Screen.Size;
        Post(InputKind.PointerDown, AnyPixel());
        Post(InputKind.PointerMove, AnyPixel());
        _game.Step(_random.Next(2));
        // PointerUp is listed twice to give it more weight. After PointerMove the pointer is still
        // down.
        Post(Any([InputKind.PointerUp, InputKind.PointerUp, InputKind.PointerCancel, InputKind.PointerMove]), to);
    }

    /// <summary>
    /// Both lists mix ordinary amounts with extremes, such as 0 and 40 for a pinch.
    /// </summary>
    private void Wheel() => _game.Context.Input.Post(OneIn(5)
        ? new(InputKind.Pinch, AnyPixel(), Any([0, 0.5f, 1.1f, 40]))
        : new(InputKind.Wheel, AnyPixel(), Any([-50, -3, -1, -0.1f, 0.1f, 1, 3, 50])));

    private void Resize()
    {
        // All three candidates are made before one is picked, so the inner draws happen each time.
        // No side is ever below 1.
        var size = Any([Any(WindowSizes), new(1280, 800), new(_random.Next(1, 2000), _random.Next(1, 1200))]);
        Note($"{size}");
        _game.Context.Screen.Size = size;
    }

    private void Post(InputKind kind, Vector2 pixel) => _game.Context.Input.Post(new(kind, pixel));

    /// <summary>
    /// Each part is at least 0 and below 1, which keeps AnyPixel inside the window.
    /// </summary>
    private Vector2 AnyShare() => new(_random.NextSingle(), _random.NextSingle());

    private Vector2 AnyPixel() => AnyShare() * _game.Context.Screen.Size;
}
