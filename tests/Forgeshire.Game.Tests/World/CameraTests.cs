using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.Tests.World;

/// <summary>Moving over the map, and what is shown from how near.</summary>
public sealed class CameraTests
{
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(1, 1)]
    public void No_dragging_or_zooming_takes_the_camera_off_the_map(int x, int y)
    {
        var game = TestGame.Start();
        var (camera, map) = (game.Context.Camera, game.Content.Map.Extent);
        var middle = game.Context.Screen.Size / 2;
        var aside = middle + 100 * new Vector2(-x, y);

        for (int i = 0; i < 30; i++)
        {
            game.Wheel(aside, x);
            game.Drag(middle, aside);
        }

        game.Play(1);
        game.Drag(middle, aside);
        Assert.Equal(x < 0 ? TouchCameraController.MaxSize : TouchCameraController.MinSize, camera.Size);
        Assert.Equal(x < 0 ? map.Min : map.Max, camera.Position);
    }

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
}
