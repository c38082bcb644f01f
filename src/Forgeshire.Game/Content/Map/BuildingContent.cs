/*
 * Reads structures.json and then producers.json into one catalog of building kinds, with the
 * producers also in a catalog of their own. Fixture makes the plain definition of a kind, and
 * Buildable copies it with prices, grounds and limits for what a player can place. Road tiles are
 * kept in a list so that JoinRoadsTo can make them connect to further tiles. IslandContent later
 * adds the HQ kinds through Add and joins roads to them, so the catalog is complete only after the
 * islands are read.
 */
using Forgeshire.Game.Content.Economy;
using Forgeshire.Game.Content.Reading;
using Forgeshire.Game.World.Terrain;

namespace Forgeshire.Game.Content.Map;

/// <summary>The building kinds: roads, obstacles and landmarks from structures.json, then producers.json in its order.</summary>
public sealed class BuildingContent
{
    /// <summary>
    /// In tiles' steps, the upper limit for both "within" and "roadReach".
    /// </summary>
    private const int FarthestReach = 20;

    private readonly CurrencyContent _currencies;
    private readonly GroundContent _grounds;
    private readonly IReadOnlyList<BuildingRuleTile> _roads;

    public BuildingContent(DataReader data, CurrencyContent currencies, GroundContent grounds, GlobalDoublerSO doubler)
    {
        (_currencies, _grounds) = (currencies, grounds);
        Kinds = new Catalog<BuildingSO>(data, "structures.json or data/producers.json");
        Producers = new Catalog<ProducerBuildingSO>(data, "producers.json");

        _roads = data.Read("structures.json", root =>
        {
            // The order of these calls is the order of the kinds in the catalog, which GameContent
            // passes on as the order in which they work. Obstacles come first, and producers
            // follow the roads.
            root["obstacles"].List(node => Add(ReadObstacle(node)));
            Add(new GuidePostBuildingSO(Fixture(root["guidePost"])));
            Add(new LighthouseBuildingSO(Fixture(root["lighthouse"], canIdle: true), doubler));
            return root["roads"].List(node => Add(ReadRoad(node)).BuildingTile);
        });
        // Has to wait until Read has returned, because JoinRoadsTo goes through _roads, which is
        // unset until then. With roads A and B, each ends up with both A and B as siblings.
        foreach (var road in _roads)
        {
            JoinRoadsTo(road);
        }

        // The inner Add puts the producer among all kinds and returns it, so both catalogs hold
        // the same object.
        data.Read("producers.json", root => root.List(node => Producers.Add(node["saveName"], Add(ReadProducer(node)))));

        WindTurbine = Fixed("wind_turbine");
        School = Fixed("school");
    }

    public Catalog<BuildingSO> Kinds { get; }
    public Catalog<ProducerBuildingSO> Producers { get; }
    public ProducerBuildingSO WindTurbine { get; }
    public ProducerBuildingSO School { get; }

    /// <summary>
    /// Returns the kind under its own type, so that callers can register it and go on using it in
    /// one expression.
    /// </summary>
    public TKind Add<TKind>(TKind kind) where TKind : BuildingSO => Kinds.Add(kind.SaveName, kind);

    /// <summary>Makes roads and bridges run up to a tile.</summary>
    public void JoinRoadsTo(BuildingRuleTile tile)
    {
        foreach (var road in _roads)
        {
            road.Siblings.Add(tile);
        }
    }

    /// <summary>A kind that comes with the map and can't be built or sold.</summary>
    public static BuildingDefinition Fixture(DataNode node, bool canIdle = false)
    {
        var picture = node["sprite"].Sprite();
        // Only a kind that can idle gets a tile for its inactive state, and that tile has no
        // picture; for the others it is null.
        var tile = new BuildingRuleTile { Picture = picture, NotActiveTile = canIdle ? new BuildingRuleTile() : null };
        return new BuildingDefinition(node["saveName"].Text(), node["name"].Term(), picture, tile) { IsDestroyable = false };
    }

    /// <summary>Reads a track of levels. One that is absent is not on offer.</summary>
    public BuildingUpgrade Upgrade(DataNode node)
    {
        // Returns before Price is called, which would report the missing price of a track that was
        // left out on purpose.
        if (!node.Exists)
        {
            return new BuildingUpgrade();
        }

        // "priceStep" wins: when it is there, "priceRatio" isn't read. When neither is there,
        // "priceRatio" is the one asked for.
        bool isArithmetic = node["priceStep"].Exists;
        return new BuildingUpgrade
        {
            InitialCost = Price(node["price"]),
            CostIncrementType = isArithmetic ? BuildingUpgrade.IncrementType.Arithmetic : BuildingUpgrade.IncrementType.Geometric,
            CostIncrementRatio = new DoubleVariable(node[isArithmetic ? "priceStep" : "priceRatio"].Positive()),
            ValueIncrementRatio = new DoubleVariable(node["valueRatio"].Positive(1)),
            StartLevel = node["startLevel"].IntBetween(0, 100, fallback: 0),
        };
    }

    /// <summary>A producer that the code needs, known to both lists by its right name even if its entry misspells it.</summary>
    private ProducerBuildingSO Fixed(string name) => Kinds.Add(name, Producers.Fixed(name));

    private IReadOnlyList<Cost> Price(DataNode node)
    {
        // Costs gives an empty list for an absent node, so a missing price and an empty one are
        // both caught here.
        var price = _currencies.Costs(node);
        node.Require(price.Count > 0, "give a price, as in { \"money\": 10 }");
        return price;
    }

    /// <summary>
    /// Copies the look and overrides it, which also turns IsDestroyable back on for producers,
    /// whose look comes from Fixture.
    /// </summary>
    private BuildingDefinition Buildable(DataNode node, BuildingDefinition look) => look with
    {
        IsDestroyable = true,
        CanBuildOn = node["buildOn"].List(ground => _grounds.Kinds[ground]),
        NeedNeighbours = node["neighbours"]
            .List(rule => new Neighbour(Kinds[rule["kind"]], rule["within"].IntBetween(1, FarthestReach))),
        MaxDistanceFromRoad = node["roadReach"].IntBetween(0, FarthestReach),
        InitialBuildCost = Price(node["price"]),
        BuildCostMultiplier = node["priceRatio"].Positive(1),
        IsUnlocked = node["unlocked"].Flag(),
    };

    /// <summary>
    /// The unlock price is read with Costs, so a road may go without one, whereas its build price
    /// is required.
    /// </summary>
    private RoadBuildingSO ReadRoad(DataNode node)
    {
        var tile = new BuildingRuleTile { Rule = RoadSprites.RuleFor(node["look"].Choice<RoadSprites.Look>()) };
        var look = new BuildingDefinition(node["saveName"].Text(), node["name"].Term(), node["icon"].Sprite(), tile);
        return new RoadBuildingSO(Buildable(node, look) with { UnlockCost = _currencies.Costs(node["unlockPrice"]) });
    }

    /// <summary>
    /// Doesn't pass through Buildable, so an obstacle stays indestructible in the sense of
    /// IsDestroyable and has a removal price instead. The removal is saved as an asset of its own
    /// under a derived name: "rock" gives "rock_removal".
    /// </summary>
    private ObstacleBuildingSO ReadObstacle(DataNode node)
    {
        var fixture = Fixture(node);
        var removal = new RemovalObstacleSO { SaveName = $"{fixture.SaveName}_removal", MaxAdsCounter = node["ads"].Int(1) };
        return new ObstacleBuildingSO(fixture, Price(node["removalPrice"]), removal) { Sways = node["sways"].Flag() };
    }

    // Even a kind that starts unlocked needs an unlock price: its manager costs twice that.
    private ProducerBuildingSO ReadProducer(DataNode node) => new(
        Buildable(node, Fixture(node, canIdle: true)) with { UnlockCost = Price(node["unlockPrice"]) },
        new ProductionDefinition(
            (float)node["workSeconds"].Positive(),
            _currencies.Good(node["makes"]),
            _currencies.Cost(node["earns"]),
            _currencies.Goods(node["upkeep"]),
            Upgrade(node["quality"]),
            Upgrade(node["performance"]),
            node["hasManager"].Flag()));
}
