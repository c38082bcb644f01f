using Forgeshire.Engine.Physics;
using Forgeshire.Game.Model.Areas;
using Forgeshire.Game.Model.Map;
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.World.Areas;

/// <summary>An island on the map: it answers taps within its outline.</summary>
public sealed class Area(IslandLayout island) : WorldObject, ITappable
{
    public AreaSO AreaSO => island.Area;

    public void Tap()
    {
        if (!AreaSO.IsUnlocked && island.Previous is { IsUnlocked: false })
        {
            return;
        }

        Context.Get<ActiveAreaSO>().ActiveArea = AreaSO;
        Context.UIEvents.Send(AreaSO.IsUnlocked ? "AreaPanel_Hide" : "LockedArea_Tap");
        if (!AreaSO.IsUnlocked)
        {
            Context.Sfx?.UIButtonTouch.Play();
        }
    }

    protected override void OnEnabled()
    {
        var (min, max) = (island.Outline.Min.Corner, island.Outline.Max.Corner);
        Position = (min + max) / 2;
        Context.Physics.Set(this, new Polygon([min, new(max.X, min.Y), max, new(min.X, max.Y)]));
        Context.Get<ActiveAreaSO>().RegisterArea(this);
    }

    protected override void OnDisabled()
    {
        Context.Physics.Remove(this);
        Context.Get<ActiveAreaSO>().UnregisterArea(this);
    }
}
