namespace Forgeshire.Game.UI.Common;

/// <summary>
/// A small panel whose tail points at a place on the map. It follows the camera, stays between the top bar and the menu,
/// and goes beneath its place when there is no room above. Children added to it form a column under its title.
/// </summary>
public class MapPanel : View
{
    private const float TailLength = 12;
    private const float ScreenMargin = 8;

    private static readonly Sprite Tail = Brush.Sprite(new(28, 19), brush =>
    {
        brush.Fill("M2 4l12 13 12-13Z", Color.Hex(0xA06A3C));
        brush.Stroke("M3 5.5l11 12 11-12", Theme.Ink, 2);
        brush.Fill("M3 0l11 11.5 11-11.5Z", Color.Hex(0x38241F));
    });

    private readonly Column _card;
    private readonly Image _tail = new Image(Tail).Floating(Align.Start, Align.Start);

    public MapPanel(string name, float width = 290) : base(name, ViewMotion.Sprout)
    {
        _card = new Column(gap: 6)
        {
            new Row(gap: 8) { (Title = new Label(Theme.Name).Growing()), Buttons.Close(() => Context.UIEvents.Back(name), 32) },
            _tail,
        }.On(Skins.Card).Padded(new Edges(16, 12, 14, 14)).Sized(width).Aligned(Align.Start, Align.Start);
        Add(_card);
        Add(new Follower(this));
        Slot = _card;
    }

    public Label Title { get; }

    /// <summary>The world point that the tail touches from above.</summary>
    public Vector2 Anchor { get; set; }

    private void Follow()
    {
        var size = _card.Bounds.Size;
        var room = new Edges(0, Theme.TopBarHeight, 0, Theme.MenuHeight).Inside(Box).Inflate(-ScreenMargin);
        var above = ToUnits(Anchor);
        bool flips = above.Y - TailLength - size.Y < room.Y;
        float top = flips ? ToUnits(Anchor - Vector2.UnitY).Y + TailLength : above.Y - TailLength - size.Y;
        _card.Offset = Vector2.Max(Vector2.Min(new Vector2(above.X - size.X / 2, top), room.Max - size), room.Min);

        float tailX = Math.Clamp(above.X - _card.Offset.X, 30, Math.Max(size.X - 30, 30));
        _tail.Offset = new Vector2(tailX - Tail.Size.X / 2, flips ? 5 - Tail.Size.Y : size.Y - 5);
        _tail.Rotation = flips ? 180 : 0;

        // With its place out of sight, the tail would point at something else.
        _tail.Opacity = Box.Inflate(ScreenMargin).Contains(above) ? 1 : 0;
        var tip = _card.Offset + new Vector2(tailX, flips ? -TailLength : size.Y + TailLength);
        Pivot = tip / Vector2.Max(Box.Size, Vector2.One);
    }

    private Vector2 ToUnits(Vector2 world) => Context.Get<UIRoot>().FromScreen(Context.Camera.WorldToScreen(world));

    /// <summary>Moves the panel last of all in a frame, when the camera has moved and the panel's size is known.</summary>
    private sealed class Follower(MapPanel panel) : SceneObject
    {
        protected override void OnEnabled() => ListenWhileEnabled(Context.Scenes.LayoutDue, panel.Follow);
    }
}
