/*
 * Checks the marks, lines and ground colour shown while building or selling. Choose and Switch
 * change the map's mode and let half a second pass, after which MarkAt reads the indicator tilemap
 * and Colourfulness reads a pixel of the picture. The marks depend on the chosen kind, the map and
 * the camera's view, and the tests vary each of these.
 */
using Forgeshire.Game.World.Interaction;
using Forgeshire.Game.World.Overlay;

namespace Forgeshire.Game.Tests.World;

/// <summary>What the map shows while the player builds or sells.</summary>
public sealed class OverlayTests
{
    private readonly HeadlessGame _game = TestGame.Start();

    /// <summary>
    /// The same cell can differ by kind: at (0, 1) a road would be connected but a turbine cut off.
    /// Taken cells and the wrong ground give "none", and a sawmill counts as cut off where no tree
    /// is beside it.
    /// </summary>
    [Theory]
    [InlineData("wind_turbine", 4, -2, "connected")]
    [InlineData("wind_turbine", 3, 1, "cut off")]
    [InlineData("wind_turbine", 0, 1, "cut off")]
    [InlineData("road", 0, 1, "connected")]
    [InlineData("wind_turbine", 2, 1, "none")]
    [InlineData("wind_turbine", 8, -1, "none")]
    [InlineData("bridge", 8, -1, "connected")]
    [InlineData("sawmill", 3, 0, "connected")]
    [InlineData("sawmill", 4, 0, "cut off")]
    public void Free_cells_of_the_right_ground_show_whether_the_kind_would_work_there(string kind, int x, int y, string mark)
    {
        Choose(kind);

        Assert.Equal(mark, MarkAt(x, y));
    }

    [Theory]
    [InlineData("sawmill", 3, 0, null)]
    [InlineData("sawmill", 4, 0, "obstacles/tree")]
    [InlineData("wind_turbine", 3, 1, "icons/noroad")]
    public void What_can_not_work_where_it_was_placed_shows_its_red_bubble_at_once(string kind, int x, int y, string? bubble)
    {
        // Unlocking the kind and adding ample energy leave a missing tree or road as the cause of
        // a bubble.
        _game.Kind(kind).IsUnlocked = true;
        _game.Content.Currencies.Energy.SetAmount(1000);
        _game.Build(kind, (x, y));

        var icon = _game.ProducerAt(x, y).StatusIcon;
        Assert.Equal(bubble, icon?.Icon?.ToString());
        Assert.Equal(bubble is not null, icon?.IsUrgent ?? false);
    }

    [Fact]
    public void The_marks_follow_the_map_and_the_camera_right_up_to_the_edge_of_the_window()
    {
        Choose("road");
        // The click builds a road at (3, 0), which takes that cell's mark away and connects its
        // neighbour at (3, 1).
        _game.ClickCell(3, 0);
        Assert.Equal(("none", "connected"), (MarkAt(3, 0), MarkAt(3, 1)));

        LookAt(new Vector2(3, -40));
        Assert.Equal("none", MarkAt(3, 1));

        // Size is half the view's height, so the top edge lies at y = 1.1 and just a tenth of the
        // cell at (3, 1) is in view. Its mark must be there all the same.
        LookAt(new Vector2(3, 1.1f - _game.Context.Camera.Size));
        Assert.Equal("connected", MarkAt(3, 1));
    }

    [Fact]
    public void Selling_swaps_the_marks_for_red_lines_on_grey_ground_until_it_ends()
    {
        var lines = _game.Context.Scenes.FindAll<LinesGrid>().Single();
        Choose("road");
        Assert.Equal(LinesGrid.BuildModeColor, lines.LinesColor);

        Switch(BuildMode.DELETE);
        Assert.Equal(("none", LinesGrid.SellModeColor), (MarkAt(4, -2), lines.LinesColor));
        // Grey has nearly equal green and blue, so the difference is close to 0; living grass
        // gives 60 or more.
        Assert.InRange(Colourfulness(), 0, 12);

        Switch(BuildMode.NONE);
        Assert.Null(lines.LinesColor);
        Assert.InRange(Colourfulness(), 60, 255);
    }

    private void Choose(string kind)
    {
        // The kind is set before the mode, so the marks are drawn for it from the start.
        _game.Map.ActiveBuilding = _game.Kind(kind);
        Switch(BuildMode.BUILD);
    }

    private void Switch(BuildMode mode)
    {
        _game.Map.SetBuildMode(mode);
        // Half a second gives the change of marks and colours time to finish before anything is
        // read.
        _game.Play(0.5);
    }

    private void LookAt(Vector2 point)
    {
        _game.Context.Camera.Position = point;
        _game.Step();
    }

    private int Colourfulness()
    {
        using var picture = _game.Photographer.Take();
        var at = _game.Context.Camera.WorldToScreen(new Cell(2, -2).Centre);
        var grass = picture.GetPixel((int)at.X, (int)at.Y);
        return grass.Green - grass.Blue;
    }

    private string MarkAt(int x, int y)
    {
        var overlay = _game.Context.Scenes.FindAll<BuildIndicators>().Single();
        var tile = overlay.BuildIndicatorsTilemap.GetTile(new Cell(x, y));
        // Any tile other than the connected one counts as cut off.
        return tile is null ? "none" : tile == overlay.BuildIndicatorTile ? "connected" : "cut off";
    }
}
