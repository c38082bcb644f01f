/*
 * Ties one island's data to its look and its behaviour on the map. OnCreated finds the landing and
 * builds the clouds there, OnEnabled makes the island tappable and listens for unlocks, and
 * SetClouds then derives clouds and fog from two facts: whether this island is unlocked, and
 * whether the one before it is. OnDisabled takes back the physics shape and the registration.
 */
using Forgeshire.Engine.Physics;
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.World.Interaction;
using Forgeshire.Game.World.Terrain;

namespace Forgeshire.Game.World.Areas;

/// <summary>An island on the map: it shows how far out of reach it is, answers taps, and keeps a few pickups afloat.</summary>
public sealed partial class Area(IslandLayout island, PassiveIncomeSO passiveIncome) : WorldObject, ITappable
{
    private const float PlaqueInland = 2.8f;

    private bool _isFogErased;

    public AreaSO AreaSO => island.Area;

    /// <summary>Active while this is the next island to unlock.</summary>
    public CloudCover Clouds { get; private set; } = null!;

    /// <summary>
    /// True for the first island, which has no previous one, and once the previous island is
    /// unlocked.
    /// </summary>
    private bool IsWithinReach => island.Previous is not { IsUnlocked: false };
    private BuildModeSO Map => Context.Get<BuildModeSO>();
    private ActiveAreaSO Islands => Context.Get<ActiveAreaSO>();
    private FogOfWar Fog => Context.Get<FogOfWar>();

    public void Tap()
    {
        if (!AreaSO.IsUnlocked && !IsWithinReach)
        {
            return;
        }

        // Set before the event goes out, so that whoever handles it finds the tapped island as the
        // active one.
        Islands.ActiveArea = AreaSO;
        Context.UIEvents.Send(AreaSO.IsUnlocked ? UIEvent.AreaPanelHide : UIEvent.LockedAreaTap);
        if (!AreaSO.IsUnlocked)
        {
            Context.Sfx?.UIButtonTouch.Play();
        }
    }

    /// <summary>Counts the island's land, for the panel that offers it.</summary>
    public void CountBlocks() => AreaSO.BlocksCount = Land().Count;

    protected override void OnCreated()
    {
        Position = island.Outline.ToRect().Centre;

        // The landing is where the strait from the island before arrives.
        var land = Land();
        // The previous island must be in Islands.Areas by now. If it is missing, or there is none,
        // the island's own land stands in; every distance is then 0 and the first land cell
        // becomes the landing.
        var shore = Islands.Areas.FirstOrDefault(area => area.AreaSO == island.Previous)?.Land() ?? land;
        var landing = land.MinBy(cell => shore.Min(across => Vector2.DistanceSquared(across.Centre, cell.Centre)));
        float toMiddle = Vector2.Distance(landing.Centre, Position);
        // Moves the plaque 2.8 units from the landing towards the middle, but never past it: at a
        // distance of 7 the factor is 0.4, at 2 it is capped at 1.
        var inland = Vector2.Lerp(landing.Centre, Position, PlaqueInland / MathF.Max(PlaqueInland, toMiddle));
        Clouds = Add(new CloudCover(land, landing) { Layer = WorldLayers.FogShadow - 2, Active = false });
        Clouds.Add(new PadlockPlaque(AreaSO.NameTerm) { Layer = WorldLayers.FogShadow - 1, Position = inland });
    }

    protected override void OnEnabled()
    {
        var (min, max) = (island.Outline.Min.Corner, island.Outline.Max.Corner);
        Context.Physics.Set(this, new Polygon([min, new(max.X, min.Y), max, new(min.X, max.Y)]));
        ListenWhileEnabled(AreaSO.OnAreaUnlocked, SetClouds);
        // Hangs on the event and not on the state, so an island that is already unlocked on
        // loading has no celebration.
        ListenWhileEnabled(AreaSO.OnAreaUnlocked, () => Start(Celebration()));
        // Unlocking the previous island brings this one within reach, which is when its clouds
        // appear and its fog goes.
        if (island.Previous is { } previous)
        {
            ListenWhileEnabled(previous.OnAreaUnlocked, SetClouds);
        }

        Start(PassiveIncomeRoutine());
        Islands.RegisterArea(this);
    }

    protected override void OnFirstFrame() => SetClouds();

    protected override void OnDisabled()
    {
        Context.Physics.Remove(this);
        Islands.UnregisterArea(this);
    }

    /// <summary>
    /// Clouds that are showing when the island is unlocked part with an animation and switch
    /// themselves off. In other cases they are switched at once, so an island unlocked from the
    /// start never shows them.
    /// </summary>
    private void SetClouds()
    {
        bool covered = IsWithinReach && !AreaSO.IsUnlocked;
        if (Clouds.Active && !covered && AreaSO.IsUnlocked)
        {
            Clouds.Part();
        }
        else
        {
            Clouds.Active = covered;
        }

        if (IsWithinReach && !_isFogErased)
        {
            _isFogErased = true;
            EraseFogOfWar();
        }
    }

    private void EraseFogOfWar()
    {
        var region = Fog.RegionOf(island);
        // Made into a list first, because SetTiles changes the very tilemap that the query reads.
        var cleared = Fog.FogOfWarTilemap.Cells.Where(cell => region.Contains(cell.Centre)).ToList();
        Fog.FogOfWarTilemap.SetTiles(cleared.Select(cell => (cell, (RuleTile?)null)));
        // Follows the removal, since the shadow has to match the fog that is left.
        Fog.GenerateShadow();
    }

    private List<Cell> Land() => [.. island.Outline.Cells().Where(Map.MapTilemap.IsLand)];
}
