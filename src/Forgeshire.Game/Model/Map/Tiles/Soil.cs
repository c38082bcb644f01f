namespace Forgeshire.Game.Model.Map;

/// <summary>What sets an island's ground apart: a tint over its grass, and the colours of its sand and rock.</summary>
public sealed record Soil(Color GrassTint, Color Sand, Color Rock)
{
    public static readonly Soil Plain = new(Color.White, Color.Hex(0xF9E5AE), Color.Hex(0xCCC4BC));
}
