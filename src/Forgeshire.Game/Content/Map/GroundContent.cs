/*
 * Makes one tile kind for each GroundKind, named in lower case as in map/grounds.json, and builds
 * the shared sea and shallows tiles from two of them once the catalog is filled.
 */
using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Game.Content.Map;

/// <summary>The kinds of ground in map/grounds.json, and the two water tiles that all islands share.</summary>
public sealed class GroundContent
{
    private const string File = "map/grounds.json";

    public GroundContent(DataReader data)
    {
        Kinds = new Catalog<TileSO>(data, File);
        // ToList is needed: Select is lazy, and without it no kind would be added.
        data.Read(File, root => Enum.GetValues<GroundKind>()
            .Select(kind => Kinds.Add(NameOf(kind), new TileSO(kind, root[NameOf(kind)].Term())))
            .ToList());
        Sea = new MapRuleTile(this[GroundKind.Sea]);
        Shallows = new MapRuleTile(this[GroundKind.Shallows]);
    }

    public Catalog<TileSO> Kinds { get; }
    public MapRuleTile Sea { get; }
    public MapRuleTile Shallows { get; }

    public TileSO this[GroundKind kind] => Kinds.Fixed(NameOf(kind));

    private static string NameOf(GroundKind kind) => kind.ToString().ToLowerInvariant();
}
