namespace Forgeshire.Engine.Graphics;

/// <summary>A moving piece of a sprite, and the point it turns about.</summary>
public sealed record SpritePiece(PieceMotion Motion, Sprite Sprite, Vector2 Pivot);

/// <summary>How a piece moves. In an SVG it is a group with one of these as its id: "smoke", "smoke-2".</summary>
public enum PieceMotion
{
    Rotor,
    Blade,
    Rocker,
    Piston,
    Smoke,
    Stream,
    Glow,
    Wake,
}
