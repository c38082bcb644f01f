/*
 * Routes a tap by build mode: it builds the chosen kind, sells the building in the cell, or names
 * the ground. TryBuild checks the cell, the ground and the kind before it tries to pay, so a tap
 * refused for those costs nothing. After a build or a sale the map is rebuilt. A locked active
 * area stops the tap before any of this.
 */
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.Services.Haptics;
using Forgeshire.Game.World.Buildings;
using Forgeshire.Game.World.Effects;

namespace Forgeshire.Game.World.Interaction;

// What a tap on a cell does in each build mode.
public sealed partial class BuildModeSO
{
    private static readonly Term CanNotBuildHereLoc = new("World_CanNotBuildHere");
    private static readonly Term CanNotBuildOnTileLoc = new("World_CanNotBuildOnTile");
    private static readonly Term NotEnoughCurrencyLoc = new("World_NotEnoughCurrency");

    public void TileTap(Vector2 position)
    {
        Context.UIEvents.Send(UIEvent.CloseWorldInfo);
        var areas = Context.Get<ActiveAreaSO>();
        if (areas.ActiveArea is { IsUnlocked: false })
        {
            return;
        }

        var cell = Cell.At(position);
        // The tapped island can differ from the active one, so it has a lock check of its own,
        // which bars building and selling but still lets the ground be named.
        bool isLocked = areas.NearestAreaByPosition(position) is { IsUnlocked: false };
        if (BuildMode == BuildMode.BUILD && ActiveBuilding is { } kind && !TryBuild(kind, cell, isLocked))
        {
            return;
        }

        if (BuildMode == BuildMode.DELETE && !isLocked)
        {
            Sell(cell);
        }

        if (BuildMode == BuildMode.NONE)
        {
            NameGround(cell);
        }
    }

    private bool TryBuild(BuildingSO kind, Cell cell, bool isLocked)
    {
        // Either way the result is false; a stopped producer only skips the refusal's text, sound
        // and buzz.
        if (BuildingsTilemap.HasTile(cell))
        {
            // A stopped producer is restarted by the same tap, which is no mistake of the player's.
            return BuildingAt(cell) is not ProducerBuilding { IsActive: false }
                && Refuse(cell, Context.Texts[CanNotBuildHereLoc]);
        }

        // Without ground, or on a locked island, the tap fails without a word.
        if (MapTilemap.GetTile<MapRuleTile>(cell)?.TileSo is not { } ground || isLocked)
        {
            return false;
        }

        if (!kind.CanBuildOnTile(ground))
        {
            return Refuse(cell, Context.Texts.Format(CanNotBuildOnTileLoc, kind.Name, ground));
        }

        if (!kind.BuildCost.TryBuy())
        {
            string lacking = kind.BuildCost.NotEnoughCurrencyIcon(newLineSeparator: false);
            return Refuse(cell, Context.Texts.Format(NotEnoughCurrencyLoc, lacking));
        }

        BuildBuilding(kind, cell, buildOnStartup: false);
        Context.Haptics?.Success();
        RebuildMap();
        return true;
    }

    private bool Refuse(Cell cell, string reason)
    {
        Context.FloatText(reason, cell.Centre);
        Context.Sfx?.WorldWrong.Play();
        Context.Haptics?.Wrong();
        return false;
    }

    private void Sell(Cell cell)
    {
        // An empty cell gives null, which fails the pattern just as a building that may not be
        // destroyed does.
        if (BuildingAt(cell) is { BuildingSO.IsDestroyable: true } building)
        {
            building.Destroy();
            RebuildMap();
            Context.Haptics?.Delete();
        }
    }

    private void NameGround(Cell cell)
    {
        // A cell with a building gets only the light touch at the end, neither name nor sound.
        if (!BuildingsTilemap.HasTile(cell))
        {
            if (MapTilemap.GetTile<MapRuleTile>(cell) is { } ground)
            {
                Context.FloatText(ground.TileSo.ToString(), cell.Centre);
            }

            Context.Sfx?.TileTap.Play();
        }

        Context.Haptics?.SimpleTouch();
    }
}
