/*
 * Orders the map's drawing by number, so visitors in Objects cover the bonus objects in Scenery;
 * the gaps leave room for layers between.
 */
namespace Forgeshire.Game.World;

/// <summary>What covers what on the map, bottom first.</summary>
public static class WorldLayers
{
    public const int Ground = 0;
    public const int Scenery = 5;
    public const int Roads = 10;
    public const int Overlay = 20;
    public const int Objects = 30;
    public const int Bars = 40;
    public const int Particles = 45;
    public const int Icons = 50;
    public const int FogShadow = 60;
    public const int Fog = 70;
    public const int Texts = 80;
}
