using SkiaSharp;
using static System.FormattableString;

namespace Forgeshire.Game.World.Terrain;

/// <summary>The rounded outline of some quarters of a tile, as SVG paths.</summary>
/// <param name="Inset">How far inside the grid line it runs.</param>
/// <param name="Wander">How far a straight stretch strays from that, in the middle of the tile.</param>
internal sealed record Contour(Quarters Filled, float Outer, float Inner, float Inset = 0, float Wander = 0)
{
    /// <summary>The filled region. It runs on well beyond the tile, so that it can be moved and stroked.</summary>
    public string Region(float down = 0) => Filled == Quarters.All
        ? "M-96-96H96V96H-96Z"
        : string.Concat(Pieces().Select(piece => Place(piece.Edge + piece.Closure, piece.Turns, down)));

    /// <summary>Evenly spaced points on each stretch of the outline, from where it enters the tile to where it leaves.</summary>
    public IEnumerable<Stretch> Stretches(float spacing)
    {
        foreach (var (edge, _, turns, facesSouth) in Pieces())
        {
            using var path = SKPath.ParseSvgPathData(Place(edge, turns, 0));
            using var measure = new SKPathMeasure(path, resScale: 8);
            int steps = (int)MathF.Round(measure.Length / spacing);
            var points = Enumerable.Range(0, steps + 1).Select(step => measure.GetPosition(measure.Length * step / steps));
            yield return new Stretch([.. points.Select(point => new Vector2(point.X, point.Y))], facesSouth);
        }
    }

    private static string Place(string data, int turns, float down)
    {
        using var path = SKPath.ParseSvgPathData(data);
        path.Transform(SKMatrix.CreateRotationDegrees(90 * turns).PostConcat(SKMatrix.CreateTranslation(0, down)));
        return path.ToSvgPathData();
    }

    private IEnumerable<(string Edge, string Closure, int Turns, bool FacesSouth)> Pieces()
    {
        float at = Inset, bulge = Inset + Wander;
        for (int turns = 0; turns < 4; turns++)
        {
            switch (Filled.Turned((4 - turns) % 4))
            {
                case Quarters.SouthEast or (Quarters.SouthEast | Quarters.NorthWest):
                    yield return (
                        Invariant($"M{at} 32V{at + Outer}a{Outer} {Outer} 0 0 1 {Outer} {-Outer}H32"),
                        Invariant($"H96V96H{at}Z"), turns, turns >= 2);
                    break;
                case Quarters.SouthEast | Quarters.SouthWest:
                    yield return (
                        Invariant($"M-32 {at}H-24C-12 {at} -11 {bulge} 0 {bulge}S12 {at} 24 {at}H32"),
                        Invariant($"H96V96H-96V{at}Z"), turns, turns == 2);
                    break;
                case Quarters.All & ~Quarters.NorthWest:
                    yield return (
                        Invariant($"M-32 {at}H{at - Inner}a{Inner} {Inner} 0 0 0 {Inner} {-Inner}V-32"),
                        Invariant($"V-96H96V96H-96V{at}Z"), turns, turns >= 2);
                    break;
            }
        }
    }

    /// <summary>One unbroken part of an outline.</summary>
    public sealed record Stretch(Vector2[] Points, bool FacesSouth);
}
