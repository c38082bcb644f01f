using Forgeshire.Engine.Storage;
using Forgeshire.Game.Content.Economy;
using Forgeshire.Game.Content.Map;
using Forgeshire.Game.Content.Presentation;
using Forgeshire.Game.Content.Reading;
using Forgeshire.Game.Content.Rules;
using Forgeshire.Game.Content.Settings;
using Forgeshire.Game.Services;
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.World.Visitors;

namespace Forgeshire.Game.Content;

/// <summary>Everything in data/, made into assets. They hold a game's state, so each game loads its own.</summary>
public sealed class GameContent
{
    public GameContent(DataReader data)
    {
        // These name no term, sprite or asset, and nothing below needs them, so they are read alongside.
        var apart = Task.Run(() => (LanguageReader.Read(data), ServicesReader.Read(data), FlowReader.Read(data)));

        Sprites = data.Sprites;
        TextSheet = TextSheetReader.Read(data);
        Settings = SettingsReader.Read(data);
        Audio = AudioReader.Read(data);

        Currencies = new CurrencyContent(data, TextSheet);
        Grounds = new GroundContent(data);
        Doubler = EconomyContent.ReadDoubler(data, Currencies);
        Buildings = new BuildingContent(data, Currencies, Grounds, Doubler);
        Islands = new IslandContent(data, Currencies, Buildings);
        Map = MapReader.Read(data, Currencies, Grounds, Buildings, Islands);
        Visitors = new VisitorsReader(Map).Read(data);
        Economy = EconomyContent.Read(data, Currencies, Grounds, Buildings);
        Shop = ShopContent.Read(data, Currencies, Islands, Doubler);
        Quests = QuestReader.Read(data, Currencies, Buildings, Islands);

        MapBuildings = new BuildingSOList(Buildings.Kinds.All);
        MenuBuildings = new BuildingSOList([.. Buildings.Kinds.All.Where(kind => kind is RoadBuildingSO or ProducerBuildingSO)]);
        (Languages, Services, Flow) = apart.GetAwaiter().GetResult();
    }

    public SpriteLibrary Sprites { get; }
    public IReadOnlyList<Language> Languages { get; }
    public TextSheet TextSheet { get; }
    public PlayerSettings Settings { get; }
    public ServiceSettings Services { get; }
    public AudioData Audio { get; }
    public FlowGraph Flow { get; }
    public CurrencyContent Currencies { get; }
    public GroundContent Grounds { get; }
    public GlobalDoublerSO Doubler { get; }
    public BuildingContent Buildings { get; }
    public IslandContent Islands { get; }
    public MapLayout Map { get; }
    public VisitorsData Visitors { get; }
    public EconomyContent Economy { get; }
    public ShopContent Shop { get; }
    public QuestsSystemSO Quests { get; }
    public SaveData CloudSave { get; } = new() { SaveName = "cloud_save" };

    /// <summary>Every kind, in the order in which they work.</summary>
    public BuildingSOList MapBuildings { get; }

    /// <summary>The kinds that a player can build: roads and producers.</summary>
    public BuildingSOList MenuBuildings { get; }

    public CurrencySO Money => Currencies.Money;
    public CurrencySO Science => Currencies.Science;
    public CurrencySO Coins => Currencies.Coins;

    /// <summary>The second island. Unlocking it ends the tutorial and opens the shop.</summary>
    public AreaSO WaterIsland => Map.Islands[1].Area;

    /// <summary>The assets in the order in which they are enabled, loaded and saved.</summary>
    public IEnumerable<DataAsset> Assets =>
    [
        .. Settings.All, .. Currencies.List.Currencies, .. Grounds.Kinds.All, .. Islands.Areas.All, .. Buildings.Kinds.All,
        .. Buildings.Kinds.All.OfType<ObstacleBuildingSO>().Select(obstacle => obstacle.RemovalObstacleSO),
        Doubler, Economy.OfflineEarnings, Economy.FreeBridge, Economy.Research, Economy.Pickups,
        .. Shop.Goods.IAPs, Shop.SpecialOffers, Quests, CloudSave,
    ];

    /// <exception cref="BadDataException">The data has problems; it lists them all.</exception>
    public static GameContent Load(IDataFiles files)
    {
        var data = new DataReader(files);
        var content = new GameContent(data);
        DataRules.Check(data, content);
        data.Problems.ThrowIfAny();
        return content;
    }
}
