/*
 * Shared base of the panels that describe a selected building. On enabling, it takes the active
 * building, marks and anchors to its position, sets the title and hands over to ShowBuilding. The
 * selection is read only then, so a later tap counts at the next opening.
 */
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.World;
using Forgeshire.Game.World.Buildings;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.UI.Panels;

/// <summary>A panel over the building that was tapped last, whose cell it marks with four corner brackets.</summary>
public abstract class SelectionPanel : MapPanel
{
    private readonly Brackets _brackets;

    protected SelectionPanel(string name, float width) : base(name, width) => _brackets = Add(new Brackets());

    /// <summary>What was selected when the panel last opened, for as long as it stands.</summary>
    protected Building? ActiveBuilding { get => field is { IsDestroyed: false } ? field : null; private set; }

    /// <summary>
    /// Sealed so that this order holds: subclasses do their work in ShowBuilding, which runs last,
    /// with ActiveBuilding already set, and not at all when nothing is selected.
    /// </summary>
    protected sealed override void OnEnabled()
    {
        ActiveBuilding = Context.Get<ActiveBuildingWorldSO>().ActiveBuilding;
        _brackets.Active = ActiveBuilding is not null;
        if (ActiveBuilding is { } building)
        {
            _brackets.Position = building.WorldPosition;
            Anchor = building.WorldPosition + new Vector2(0, 0.5f);
            Title.Show(() => building.BuildingSO.Name);
            ShowBuilding(building);
        }
    }

    protected abstract void ShowBuilding(Building building);

    private sealed class Brackets : WorldObject
    {
        private const string Corners =
            "M8 42V20Q8 8 20 8H42M110 8h22q12 0 12 12V42M144 110v22q0 12-12 12H110M42 144H20Q8 144 8 132V110";

        private static readonly Sprite Picture = Brush.Sprite(new(152), brush =>
        {
            // The wider dark stroke goes first; the white one over it leaves a dark edge of 2.5 on
            // each side.
            brush.Stroke(Corners, Color.Hex(0x4A2C2A), 13);
            brush.Stroke(Corners, Color.White, 8);
        });

        public Brackets() => Layer = WorldLayers.Particles;

        /// <summary>
        /// Shifts the picture by half its size, 76 each way, to centre it on the object's position.
        /// </summary>
        protected override void Draw(Canvas canvas) => canvas.Draw(Picture, -Picture.Size / 2);
    }
}
