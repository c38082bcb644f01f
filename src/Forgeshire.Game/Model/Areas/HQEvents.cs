namespace Forgeshire.Game.Model.Areas;

/// <summary>What concerns all headquarters at once.</summary>
public sealed class HQEvents
{
    public Signal OnHQUpgraded { get; } = new();
}
