/*
 * Checks where the camera may go and what floats over the map at a given zoom. The first test
 * drags the view into each corner and measures it against land blocks widened by the sea margin,
 * using Around to box the blocks in and StopsAt to judge a side. The others set the camera
 * directly, let a little time pass and read the floating texts. Sizes and positions are in world
 * units, while drags and the wheel work in screen pixels.
 */
using Forgeshire.Game.World.Effects;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.Tests.World;

/// <summary>Moving over the map, and what is shown from how near.</summary>
public sealed class CameraTests
{
    [Theory]
    [InlineData(540, 960, -1)]
    [InlineData(540, 960, 1)]
    [InlineData(1280, 800, -1)]
    [InlineData(1280, 800, 1)]
    [InlineData(2560, 1440, -1)]
    [InlineData(3840, 2160, 1)]
    public void Dragging_and_zooming_stop_where_the_islands_end(int width, int height, int zoom)
    {
        var game = HeadlessGame.Start(GameSetup.Shipped with { ScreenSize = new Vector2(width, height) });
        var camera = game.Context.Camera;
        // The extra 0.01 absorbs rounding. The single blocks are kept beside the box around them
        // all, because the side limits below depend on which blocks lie next to the view.
        var fences = game.Content.Map.Land.Select(block => block.Inflate(TouchCameraController.SeaMargin + 0.01f)).ToList();
        var fence = fences.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        var middle = game.Context.Screen.Size / 2;
        // Twenty notches are enough to reach the end of the zoom range, which the size check after
        // the drags confirms.
        for (int i = 0; i < 20; i++)
        {
            game.Wheel(middle, zoom);
        }

        game.Play(1);
        foreach (var way in (Vector2[])[new(1, 1), new(-1, -1), new(1, -1), new(-1, 1)])
        {
            // NaN equals nothing, so the loop runs at least once. It ends when a full drag and a
            // second of settling leave the camera where it was, which means the edge is reached.
            for (var before = new Vector2(float.NaN); before != camera.Position;)
            {
                before = camera.Position;
                game.Drag(middle, middle + way * middle * 0.8f);
                game.Play(1);
            }

            // The view has reached the shores beside it that it was dragged towards, and shows no more sea past them than
            // the margin, even where the archipelago's box goes on.
            var view = camera.WorldBounds;
            Assert.True(fence.Contains(view.Min) && fence.Contains(view.Max), $"{view} strays past {fence}");
            // Blocks that share the view's height limit it sideways, and blocks that share its
            // width limit it up and down.
            var rows = Around(fences.Where(block => block.Y < view.Max.Y && block.Max.Y > view.Y));
            var columns = Around(fences.Where(block => block.X < view.Max.X && block.Max.X > view.X));
            // Dragging right moves the view left, hence way.X > 0. Vertically the sign flips,
            // because screen y grows downwards and world y upwards. For example, between limits 0
            // and 10, a view 6 wide dragged towards less must begin at 0, while one 12 wide must
            // be centred on 5.
            Assert.True(StopsAt(view.X, view.Max.X, rows.X, rows.Max.X, towardsLess: way.X > 0), $"{view} stops short of {rows}");
            Assert.True(StopsAt(view.Y, view.Max.Y, columns.Y, columns.Max.Y, towardsLess: way.Y < 0), $"{view} stops short of {columns}");
        }

        Assert.Equal(zoom < 0 ? TouchCameraController.MaxSize : TouchCameraController.MinSize, camera.Size);
        // The window grows while the view rests against an edge, so the camera must be held back
        // again within one step, without a drag.
        game.Context.Screen.Size = new Vector2(3840, 2160);
        game.Step();
        Assert.True(fence.Contains(camera.WorldBounds.Min) && fence.Contains(camera.WorldBounds.Max), "a grown window looks past the islands");
    }

    /// <summary>
    /// Size 8 is already too far out. The last row is near enough but looks 12 units aside, away
    /// from the buildings.
    /// </summary>
    [Theory]
    [InlineData(7.9f, 0, true)]
    [InlineData(8, 0, false)]
    [InlineData(3, 12, false)]
    public void Income_floats_up_only_from_buildings_seen_from_close_by(float size, float aside, bool floats)
    {
        var game = WorldPlay.StartManaged();
        game.Context.Camera.Size = size;
        game.Context.Camera.Position += new Vector2(aside, 0);

        game.Play(3);

        Assert.Equal(floats, game.FloatingTexts().Any(text => text.StartsWith("<style=green>")));
    }

    /// <summary>
    /// Aggregate without a seed throws on an empty sequence, so at least one block must lie beside
    /// the view.
    /// </summary>
    private static Rect Around(IEnumerable<Rect> blocks) =>
        blocks.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    /// <summary>A view stops at the fence's side, or sits in its middle where it is the wider.</summary>
    private static bool StopsAt(float least, float most, float fenceLeast, float fenceMost, bool towardsLess) =>
        Math.Abs(most - least > fenceMost - fenceLeast
            ? (fenceLeast + fenceMost) / 2 - (least + most) / 2
            : towardsLess ? fenceLeast - least : fenceMost - most) < 0.05f;

    [Theory]
    [InlineData(3)]
    [InlineData(7.9f)]
    public void Long_incomes_of_neighbours_rise_clear_of_each_other_and_a_lone_one_keeps_its_place(float size)
    {
        var game = TestGame.Start();
        game.Context.Camera.Size = size;
        var start = game.Context.Camera.Position;
        // The lone text stands six units to the left, and the four long ones start just one unit
        // apart.
        game.Context.FloatText("<style=green>+1.00", start + new Vector2(-6, 0));
        for (int x = 0; x < 4; x++)
        {
            game.Context.FloatText("<style=green>+⚡1.20Q +1.20Q", start + new Vector2(x, 0));
        }

        // After 0.3 seconds the texts are still up. Sorted by X, the lone one comes first and
        // serves as the reference height.
        game.Play(0.3);
        var texts = game.Context.Scenes.FindAll<EarnFX>().Where(text => text.Active).Select(text => text.Footprint)
            .OrderBy(text => text.X).ToList();
        Assert.Equal(5, texts.Count);
        // Starts one unit apart collide only if the texts are wider than that; otherwise the
        // overlap check below would prove nothing.
        Assert.True(texts[1].Width > 1, "the test's texts are too short to run together");
        for (int i = 0; i < texts.Count; i++)
        {
            for (int j = i + 1; j < texts.Count; j++)
            {
                Assert.True(texts[i].Intersect(texts[j]).IsEmpty, $"{texts[i]} runs into {texts[j]}");
            }
        }

        Assert.Equal(texts[0].Y, texts.Min(text => text.Y), 0.001);
        // The highest text may sit less than two text heights above the lone one, so clearing a
        // neighbour must not stack all four.
        Assert.True(texts.Max(text => text.Y) - texts[0].Y < 2 * texts[1].Height, "the texts climb into a tower");
    }
}
