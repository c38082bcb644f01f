/*
 * Reads currencies.json into a catalog, and turns the prices, rewards and chance tables of other
 * data files into assets that point at those currencies. The constructor has to fill the catalog
 * before it can pick out the five currencies that code asks for by name; the reading methods then
 * resolve names against the same catalog. Costs, Cost, Payment and Table also note each currency
 * with its node in one shared list, while Goods, Good and the indexer leave no trace there.
 */
using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Game.Content.Economy;

/// <summary>The currencies of currencies.json, and the readers of everything that is counted in them.</summary>
public sealed class CurrencyContent
{
    private const string File = "currencies.json";

    private readonly Catalog<CurrencySO> _catalog;
    /// <summary>
    /// Grows as other readers call in, so it is complete only once they have all run. A currency
    /// named twice is in it twice, each time with its own node.
    /// </summary>
    private readonly List<(CurrencySO, DataNode)> _payments = [];

    public CurrencyContent(DataReader data, TextSheet sheet)
    {
        _catalog = new Catalog<CurrencySO>(data, File);
        List = new CurrencySOList(data.Read(File, root =>
            root.List(node => _catalog.Add(node["saveName"], Read(node, sheet)))));
        Money = _catalog.Fixed("money");
        Science = _catalog.Fixed("science");
        Coins = _catalog.Fixed("coins");
        Bridges = _catalog.Fixed("bridges");
        Energy = _catalog.Fixed("energy");
    }

    public CurrencySOList List { get; }
    public CurrencySO Money { get; }
    public CurrencySO Science { get; }
    public CurrencySO Coins { get; }
    public CurrencySO Bridges { get; }
    public CurrencySO Energy { get; }

    /// <summary>Every place that names a currency as an income, a price or a reward.</summary>
    public IReadOnlyList<(CurrencySO Currency, DataNode Node)> Payments => _payments;

    /// <summary>
    /// Looks a currency up without noting it as a payment, for places that merely refer to one.
    /// </summary>
    public CurrencySO this[DataNode node] => _catalog[node];

    /// <summary>Reads the name of a currency that is paid in.</summary>
    public CurrencySO Payment(DataNode node) => NotePayment(this[node], node);

    /// <summary>Reads { "money": 10, "science": 2 }; nothing when it is absent.</summary>
    public IReadOnlyList<Cost> Costs(DataNode node) =>
        [.. node.Fields.Select(entry => new Cost(NotePayment(Named(entry), entry.Value), entry.Value.Positive()))];

    /// <summary>Reads { "energy": 4, "planks": 2 }; nothing when it is absent.</summary>
    public IReadOnlyList<Cost> Goods(DataNode node) =>
        [.. node.Fields.Select(entry => new Cost(Named(entry), entry.Value.Positive()))];

    /// <summary>Reads { "money": 10 }.</summary>
    public Cost Cost(DataNode node) => OnlyOne(Costs(node), node, Money);

    /// <summary>Reads { "energy": 10 }.</summary>
    public Cost Good(DataNode node) => OnlyOne(Goods(node), node, Energy);

    /// <summary>Reads rows of a chance, a currency, and a fixed "amount", a range of "seconds" or both.</summary>
    public RandomReward Table(DataNode node)
    {
        // "amount" is skipped, and set to 0, only when "seconds" stands alone. With both or
        // neither it is read and must be positive.
        var table = new RandomReward(node.List(row => new RandomReward.WeightedReward(
            row["currency"].Optional(Payment),
            (float)row["chance"].Positive(),
            row["seconds"].Exists && !row["amount"].Exists ? 0 : (float)row["amount"].Positive(),
            row["seconds"].Optional<Vector2?>(seconds => seconds.Range()))));
        // Chances are floats, so 0.1, 0.2 and 0.7 may miss 1 by a hair; the tolerance lets that
        // through. An empty table sums to 0 and is reported.
        node.Require(Math.Abs(table.Rewards.Sum(row => (double)row.Chance) - 1) < 1e-5, "make the chances add up to 1");
        return table;
    }

    /// <summary>
    /// Stands in 1 of the example currency when the node names none, so that reading can go on
    /// after the problem is noted; of several it takes the first.
    /// </summary>
    private static Cost OnlyOne(IReadOnlyList<Cost> costs, DataNode node, CurrencySO example)
    {
        node.Require(costs.Count == 1, $"name exactly one currency, as in {{ \"{example.SaveName}\": 10 }}");
        return costs.FirstOrDefault(new Cost(example, 1));
    }

    private CurrencySO Named((string Key, DataNode Value) entry) => _catalog.Resolve(entry.Key, entry.Value);

    private CurrencySO NotePayment(CurrencySO currency, DataNode node)
    {
        _payments.Add((currency, node));
        return currency;
    }

    private CurrencySO Read(DataNode node, TextSheet sheet)
    {
        var icon = node["icon"].Sprite();
        // The default is -1 because 0 can be a real key. The index ends up in FontTag: key 3 gives
        // <sprite=3>.
        int index = sheet.Sprites.Where(inline => inline.Value == icon).Select(inline => inline.Key).FirstOrDefault(-1);
        node["icon"].Require(index >= 0, "add this icon to the sprites of data/rich-text.json");
        return new CurrencySO
        {
            SaveName = node["saveName"].Text(),
            NameTerm = node["name"].Term(),
            InTextTerm = node["inText"].Optional<Term?>(name => name.Term()),
            Icon = icon,
            OwnRewardIcon = node["rewardIcon"].Optional(picture => picture.Sprite()),
            FontTag = $"<sprite={index}>",
            OrderId = _catalog.All.Count,
            IsPermanent = node["permanent"].Flag(),
            IsInteger = node["integer"].Flag(),
            IsPerSec = node["perSecond"].Flag(),
            DoNotShowNewDiscovered = node["unannounced"].Flag(),
            BaseAmount = node["startsAt"].Number(0),
        };
    }
}
