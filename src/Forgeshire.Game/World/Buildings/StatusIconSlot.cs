namespace Forgeshire.Game.World.Buildings;

/// <summary>A building's hold on a pooled status icon.</summary>
internal struct StatusIconSlot
{
    public BuildingInfoWorldIcon? Current { get; private set; }

    /// <summary>The icon it holds, or a free one. Show it at once, or the pool hands it out again.</summary>
    public BuildingInfoWorldIcon Take(Context context, Vector2 position, float lift = 0)
    {
        Current ??= context.Get<BuildingInfoWorldIconPool>().Next();
        (Current.Position, Current.Lift) = (position, lift);
        return Current;
    }

    public void Hide()
    {
        Current?.Hide();
        Current = null;
    }
}
