namespace Forgeshire.Engine.Hosting;

/// <summary>The surface that the game is drawn on. Positions on it are pixels from the top left.</summary>
public sealed class Screen
{
    /// <summary>In pixels, never below 1x1.</summary>
    public Vector2 Size { get; set => field = Vector2.Max(value, Vector2.One); } = new(1280, 800);

    /// <summary>What the game wants the system's cursor to look like.</summary>
    public CursorShape Cursor { get; set; }

    /// <summary>Set by a game that draws a cursor of its own.</summary>
    public bool IsCursorHidden { get; set; }
}

/// <summary>The looks of the system's cursor.</summary>
public enum CursorShape
{
    Arrow,
    Hand,
}
