/*
 * Photographs the shipped map where the cape meets the beach and judges the step between them by
 * pixel colour. The terrain names are checked first, so a changed map fails there and not as a
 * puzzling colour.
 */
using SkiaSharp;

namespace Forgeshire.Game.Tests.World;

/// <summary>How the ground looks where one kind meets another.</summary>
public sealed class GroundTests
{
    [Fact]
    public void The_lighthouse_cape_stands_a_step_above_the_beach_on_a_face_of_stone()
    {
        // The cape's southern end, at (8, 1), meets the beach below it along y = 1.
        var game = HeadlessGame.Start(GameSetup.Shipped);
        Assert.Equal(("Rock", "Sand"), (Ground(game, 8, 1), Ground(game, 8, 0)));
        (game.Context.Camera.Position, game.Context.Camera.Size) = (new Vector2(8.2f, 0.8f), 2);
        game.Step();

        using var picture = game.Photographer.Take();
        SKColor At(float x, float y) =>
            game.Context.Camera.WorldToScreen(new Vector2(x, y)) is var pixel ? picture.GetPixel((int)pixel.X, (int)pixel.Y) : default;

        // One column at x = 8.2 is sampled above the border at y = 1, just under it and well down
        // the beach.
        var (top, face, beach) = (At(8.2f, 1.2f), At(8.2f, 0.92f), At(8.2f, 0.5f));
        Assert.True(beach.Green > beach.Blue + 40, $"the beach is {beach}");
        // Sand has far more green than blue; the stone face does not, and it is darker than its
        // top.
        Assert.True(face.Blue >= face.Green && face.Red < top.Red - 30, $"the rock's face is {face} under its top {top}");
    }

    private static string Ground(HeadlessGame game, int x, int y) =>
        game.Content.Map.Ground[new Cell(x, y)].TileSo.Terrain.ToString();
}
