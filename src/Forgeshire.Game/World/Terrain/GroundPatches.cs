/*
 * Works out once, in the constructor, every patch of the ground, sorted into one list for each
 * layer. Outlines are laid on the corners of the grid: AddCorner reads the four cells round a
 * corner as Quarters, and these masks decide which layers it needs and which sprites. Details are
 * laid on the cells themselves. Nothing here follows later changes of the tilemap, so the owner
 * must build a new instance after one.
 */
namespace Forgeshire.Game.World.Terrain;

/// <summary>The ground's tiles turned into layers of sprites. What a higher layer hides entirely is left out.</summary>
internal sealed class GroundPatches
{
    private readonly Tilemap _ground;
    private readonly SpriteSet<(Quarters, int)> _shallows = new(CoastArt.Shallows);
    private readonly SpriteSet<(Quarters, int)> _foam = new(CoastArt.Foam);
    private readonly SpriteSet<(Quarters, int)> _sand = new(CoastArt.Sand);
    private readonly SpriteSet<(Quarters, Quarters, int)> _rock = new(CoastArt.Rock);
    private readonly SpriteSet<(Quarters, int)> _surf = new(CoastArt.Surf);
    private readonly SpriteSet<(Quarters, bool, int)> _grass = new(GrassArt.Tile);
    /// <summary>
    /// The painter is part of the key. Delegates to the same static method are equal, so a method
    /// group finds its sprite again, while a lambda that captures something would not.
    /// </summary>
    private readonly SpriteSet<(Func<int, Sprite> Paint, int Variant)> _details = new(key => key.Paint(key.Variant));

    public GroundPatches(Tilemap ground)
    {
        _ground = ground;
        var shelf = ground.Cells.Where(cell => TerrainAt(cell) != GroundKind.Sea).ToList();
        // Each corner comes once and touches at least one cell that is not sea, so the shelf mask
        // in AddCorner is never None.
        foreach (var corner in Corners.Of(shelf))
        {
            AddCorner(corner);
        }

        shelf.ForEach(AddDetails);
    }

    public List<Patch> Shallows { get; } = [];
    public List<Patch> Coast { get; } = [];
    public List<Patch> Surf { get; } = [];
    public List<Patch> Grass { get; } = [];
    public List<Patch> Details { get; } = [];

    private GroundKind TerrainAt(Cell cell) => _ground.TerrainAt(cell);

    private bool IsGrass(Cell cell) => TerrainAt(cell) == GroundKind.Grass;

    private void AddCorner(Cell corner)
    {
        int variant = corner.Hash() % CoastArt.Variants;
        var land = corner.QuartersWhere(_ground.IsLand);
        var grass = corner.QuartersWhere(IsGrass);

        // A coast tile sits a little south of its corner, so the tile below needs something beneath its top edge.
        bool hidesCoast = grass == Quarters.All && corner.Offset(0, -1).QuartersWhere(IsGrass) == grass;
        if (land != Quarters.All)
        {
            var shelf = corner.QuartersWhere(cell => TerrainAt(cell) != GroundKind.Sea);
            Shallows.Add(Patch.OnCorner(corner, _shallows[(shelf, shelf == Quarters.All ? 0 : variant)]));
        }

        // Water quarters alone need no coast, and AddCoast relies on finding some land round the
        // corner.
        if (land != Quarters.None && !hidesCoast)
        {
            AddCoast(corner, land, land == Quarters.All ? 0 : variant);
        }

        if (land is not (Quarters.None or Quarters.All))
        {
            Surf.Add(Patch.OnCorner(corner, _surf[(land, variant)], CoastArt.Drop));
        }

        if (grass != Quarters.None)
        {
            // The parity makes neighbouring tiles agree on the checker: the even corner (0, 0)
            // darkens its north-east and south-west cells, the odd corner (1, 0) its north-west
            // and south-east ones, and both times cell (0, 0) is among them. A tile full of grass
            // has no outline for a variant to change, so it uses 0.
            var sprite = _grass[(grass, ((corner.X + corner.Y) & 1) == 0, grass == Quarters.All ? 0 : variant)];
            Grass.Add(Patch.OnCorner(corner, sprite) with { Tint = SoilAt(corner.CellsRound().First(IsGrass)).GrassTint });
        }
    }

    private void AddCoast(Cell corner, Quarters land, int variant)
    {
        void Lay(Sprite sprite, Color tint) => Coast.Add(Patch.OnCorner(corner, sprite, CoastArt.Drop) with { Tint = tint });

        var soil = SoilAt(corner.CellsRound().First(_ground.IsLand));
        // Water quarters count too, since the cliff reaches into them. NearestLand scores a cell 0
        // for itself, 1 for the one above or below, 2 for the one beside and 3 for the diagonal,
        // so no two candidates tie.
        var rock = corner.QuartersWhere(cell => StandsOnRock(NearestLand(cell, corner)));
        if (land != Quarters.All)
        {
            Lay(_foam[(land, variant)], Color.White);
        }

        // Sand goes down before rock, and both are laid where the quarters are mixed, so that rock
        // covers its part of the sand.
        if (rock != Quarters.All)
        {
            Lay(_sand[(land, variant)], soil.Sand);
        }

        if (rock != Quarters.None)
        {
            Lay(_rock[(land, rock, variant)], soil.Rock);
        }
    }

    private void AddDetails(Cell cell)
    {
        // Salt 1 picks the variant and salt 2 below picks the starfish, so the two choices don't
        // follow each other.
        Patch Detail(Func<int, Sprite> paint) => Patch.OnCell(cell, _details[(paint, cell.Hash(1) % DetailArt.Variants)]);

        // Shallows are on the shelf as well, but match no case and stay bare.
        switch (TerrainAt(cell))
        {
            case GroundKind.Sand:
                Details.Add(Detail(cell.OneIn(8, 2) ? DetailArt.Starfish : DetailArt.Sand));
                break;
            case GroundKind.Rock:
                Details.Add(Detail(DetailArt.Flagstones));
                break;
            case GroundKind.Grass:
                Details.Add(Detail(DetailArt.Tufts) with { Tint = SoilAt(cell).GrassTint });
                break;
        }
    }

    /// <summary>
    /// The cell must hold a tile. Callers only pass land or grass, and a cell without a tile counts
    /// as sea.
    /// </summary>
    private Soil SoilAt(Cell cell) => _ground.GetTile<MapRuleTile>(cell)!.Soil;

    /// <summary>The cliff in a quarter of water belongs to the land above or below it, or failing that beside it.</summary>
    private Cell NearestLand(Cell cell, Cell corner) =>
        corner.CellsRound().Where(_ground.IsLand).MinBy(near => 2 * Math.Abs(near.X - cell.X) + Math.Abs(near.Y - cell.Y));

    /// <summary>Turf grows on sand, but on rock where it borders rock and no beach.</summary>
    private bool StandsOnRock(Cell cell) => TerrainAt(cell) switch
    {
        GroundKind.Grass => cell.NeighboursWhere(near => TerrainAt(near) == GroundKind.Rock) != Neighbours.None
            && (cell.NeighboursWhere(near => TerrainAt(near) == GroundKind.Sand) & Neighbours.Sides) == Neighbours.None,
        var terrain => terrain == GroundKind.Rock,
    };
}
