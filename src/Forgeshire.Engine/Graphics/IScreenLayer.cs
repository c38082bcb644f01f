namespace Forgeshire.Engine.Graphics;

/// <summary>What is drawn over the map. A game has one at most, published in its context.</summary>
public interface IScreenLayer
{
    /// <summary>Screen pixels to one of the layer's units.</summary>
    float PixelsPerUnit { get; }

    /// <summary>Draws in the layer's own units from the screen's top left.</summary>
    void Render(Canvas canvas);
}
