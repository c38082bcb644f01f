/*
 * Reads the chosen kind from BuildModeSO when the page is enabled, fills the labels and switches
 * the map to build mode. The kind must therefore be set before the page opens, as BuildingsBuildUI
 * does. While the page is open only the cost is polled, and closing it ends build mode.
 */
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.UI.Lists;

/// <summary>Keeps the map in build mode while it is open, and tells what the chosen kind costs and where it may stand.</summary>
public sealed class BuildPanel : MenuPage
{
    private const string RoadIcon = "<sprite=23>";

    private static readonly Term BuildWhatLoc = new("Build_What");
    private static readonly Term HintLoc = new("Build_Hint");
    private static readonly Term BuildCostLoc = new("Build_Cost");
    private static readonly Term BuildOnLoc = new("Build_On");
    private static readonly Term DistanceLoc = new("Build_Distance");
    private static readonly Term NextToLoc = new("Build_NextTo");
    private static readonly Term NearLoc = new("Build_Near");

    private readonly PictureTile _buildingIcon = new();
    private readonly Label _buildOn = new(Theme.Note);
    private readonly Label _distance = new(Theme.Note);
    private readonly Label _neighbours = new(Theme.Body.In(Theme.Gold));
    private readonly Image _neighbourPicture = new Image().Sized(24, 24);
    private readonly Label _cost = new(Theme.Name.RightAligned());

    public BuildPanel() : base("Build")
    {
        Header.Add(Kit.Subtitle(HintLoc));
        Add(new Row(gap: 12)
        {
            _buildingIcon,
            new Column(gap: 1) { _buildOn, _distance, new Row(gap: 4) { _neighbours, _neighbourPicture } }.Growing(),
            _cost.Wrapping().AtMost(190),
        }.On(Skins.Well).Padded(new Edges(10, 6, 18, 6)).Growing());
    }

    private BuildModeSO? Map => Context.Find<BuildModeSO>();

    protected override void OnEnabled()
    {
        // With no map or no chosen kind the texts are cleared and the map's mode is left alone.
        if (Map is not { ActiveBuilding: { } kind } map)
        {
            Title.Text = _buildOn.Text = _distance.Text = _neighbours.Text = _cost.Text = "";
            return;
        }

        map.SetBuildMode(BuildMode.BUILD);
        var texts = Context.Texts;
        _buildingIcon.Sprite = kind.Icon;
        Title.Show(() => texts.Format(BuildWhatLoc, kind.Name));
        _buildOn.Show(() => texts.Format(BuildOnLoc, string.Join(", ", kind.CanBuildOn)));
        _distance.Show(() => texts.Format(DistanceLoc, RoadIcon + kind.MaxDistanceFromRoad));
        _neighbours.Show(() => string.Join(", ", kind.NeedNeighbours.Select(Describe)));
        // Only the first rule gets a picture, though the label names them all; with no rules the
        // image is switched off.
        _neighbourPicture.Sprite = kind.NeedNeighbours is [var rule, ..] ? rule.BuildingSO.Icon : null;
        _neighbourPicture.Active = _neighbourPicture.Sprite is not null;
        // Fills in the cost at once instead of leaving it to the next frame.
        OnFrame();
    }

    protected override void OnFrame()
    {
        // The shortfalls belong to the key because the text is coloured: a changed balance can
        // alter it while the cost stays the same.
        if (Map?.ActiveBuilding is { } kind && _cost.IsStale((kind.BuildCost, kind.BuildCost.Shortfalls())))
        {
            _cost.Text = Context.Texts.Format(BuildCostLoc, kind.BuildCost.FormattedString(newLineSeparator: false, color: true));
        }
    }

    protected override void OnDisabled()
    {
        // Resets only its own mode. If another page, such as the sell tab, has already set DELETE,
        // clearing it here would undo that.
        if (Map is { BuildMode: BuildMode.BUILD } map)
        {
            map.SetBuildMode(BuildMode.NONE);
        }
    }

    /// <summary>
    /// A distance of 1 is worded as next to; 3 uses the near text, with the 3 as its second
    /// argument.
    /// </summary>
    private string Describe(Neighbour rule) =>
        Context.Texts.Format(rule.MaxDistance == 1 ? NextToLoc : NearLoc, rule.BuildingSO.Name, rule.MaxDistance);
}
