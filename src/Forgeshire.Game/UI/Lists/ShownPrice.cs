using Forgeshire.Game.Model.Economy;

namespace Forgeshire.Game.UI.Lists;

/// <summary>All that a price's text depends on: its costs, and which of them are red. Comparing two allocates nothing.</summary>
public readonly record struct ShownPrice
{
    private readonly IReadOnlyList<Cost> _costs;
    private readonly int _shortBits;

    public ShownPrice(IReadOnlyList<Cost> costs)
    {
        _costs = costs;
        for (int i = 0; i < costs.Count; i++)
        {
            _shortBits |= costs[i].CanAfford() ? 0 : 1 << i;
        }
    }
}
