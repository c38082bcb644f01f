namespace Forgeshire.Game.World.Terrain;

/// <summary>
/// Some of the four cells that meet at a corner of the grid, clockwise. The ground is drawn in tiles centred on those
/// corners, so that an outline passes from tile to tile halfway along a cell, where it is always straight.
/// </summary>
[Flags]
internal enum Quarters
{
    None = 0,
    SouthEast = 1,
    SouthWest = 2,
    NorthWest = 4,
    NorthEast = 8,
    All = 15,
}
