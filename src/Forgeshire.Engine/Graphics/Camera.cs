using Forgeshire.Engine.Hosting;

namespace Forgeshire.Engine.Graphics;

/// <summary>The orthographic view of the map.</summary>
public sealed class Camera(Screen screen)
{
    /// <summary>The world point in the middle of the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Half the visible height, in world units.</summary>
    public float Size { get; set; } = 6.25f;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = new(0, 0, 0);

    public float PixelsPerUnit => screen.Size.Y / (2 * Size);

    public Rect WorldBounds => Rect.Around(Position, screen.Size / PixelsPerUnit);

    private Vector2 Scale => new(PixelsPerUnit, -PixelsPerUnit);

    public Vector2 WorldToScreen(Vector2 world) => (world - Position) * Scale + screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 pixel) => (pixel - screen.Size / 2) / Scale + Position;
}
