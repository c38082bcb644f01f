using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Scenes;

/// <summary>A scene object with a place on the map, where a cell is one unit wide and y points north.</summary>
public abstract class WorldObject : SceneObject
{
    /// <summary>Sprites are made at this many pixels to a cell.</summary>
    public const float PixelsPerUnit = 128;

    /// <summary>In world units, whatever the parent.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Higher layers cover lower ones; within a layer, south covers north.</summary>
    public int Layer { get; init; }

    /// <summary>How many units from its position the object may draw. It is skipped when all of that is off screen.</summary>
    public float Reach { get; init; } = 2;

    internal bool IsInRenderer { get; set; }

    /// <summary>Draws in sprite pixels, y down, with the origin at <see cref="Position"/>.</summary>
    protected internal virtual void Draw(Canvas canvas) { }

    private protected sealed override void OnEnabledChanged() => Context.Renderer.Update(this);
}
