using Forgeshire.Engine.Input;

namespace Forgeshire.Game.World.Interaction;

/// <summary>Hands a tap on the map to the objects under it, then to its cell, then to the building there.</summary>
public sealed class TouchManager : SceneObject
{
    private readonly SceneObject[] _hits = new SceneObject[10];

    protected override void OnEnabled() => ListenWhileEnabled(Context.Input.Tapped, OnScreenTap);

    private void OnScreenTap(Gesture tap)
    {
        if (tap.IsOverUI)
        {
            return;
        }

        var point = Context.Camera.ScreenToWorld(tap.Position);
        bool tapsTile = true;
        foreach (var hit in _hits.AsSpan(0, Context.Physics.OverlapPoint(point, _hits.AsSpan())))
        {
            if (hit is ITappable target)
            {
                target.Tap();
                tapsTile &= target.TapReach == TapReach.Cell;
                if (target.TapReach == TapReach.Nothing)
                {
                    return;
                }
            }
        }

        var buildMode = Context.Get<BuildModeSO>();
        if (tapsTile)
        {
            buildMode.TileTap(point);
        }

        // What stands under clouds or fog can't be seen, so it doesn't answer either.
        if (buildMode.BuildingAt(Cell.At(point)) is { AreaSO: not { IsUnlocked: false } } building)
        {
            building.BuildingSO.Tap(building);
        }
    }
}
