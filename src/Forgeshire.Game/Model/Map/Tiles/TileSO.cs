namespace Forgeshire.Game.Model.Map;

/// <summary>A kind of ground.</summary>
public sealed class TileSO(GroundKind terrain, Term name) : DataAsset
{
    public GroundKind Terrain => terrain;
    [KeptUncalled("the ground's name, untranslated")]
    public Term Name => name;
    public bool IsWater => terrain is GroundKind.Sea or GroundKind.Shallows;

    public override string ToString() => Context.Texts[name];
}

/// <summary>The grounds that the map is made of.</summary>
public enum GroundKind
{
    Sea,
    Shallows,
    Sand,
    Grass,
    Rock,
}
