namespace Forgeshire.Game.Model.Map;

/// <summary>A kind of ground.</summary>
public sealed class TileSO(Terrain terrain, Term name) : DataAsset
{
    public Terrain Terrain => terrain;
    public Term Name => name;
    public bool IsWater => terrain is Terrain.Sea or Terrain.Shallows;

    public override string ToString() => Context.Texts[name];
}

/// <summary>The grounds that the map is made of.</summary>
public enum Terrain
{
    Sea,
    Shallows,
    Sand,
    Grass,
    Rock,
}
