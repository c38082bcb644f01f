/*
 * Fills a purchase row for one building kind and starts building it on a click. Describe sets the
 * texts and decides which labels suit the kind: income and upkeep for producers, a purpose for
 * roads. Poll then keeps the income current, since the profits can change while the row exists. A
 * click spends nothing here; it only records the kind and sends a message.
 */
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.UI.Lists;

/// <summary>A row of the build tab: what one more building would bring and cost. Its button starts build mode.</summary>
public sealed class BuildingsBuildUI : PurchaseRow<BuildingSO>
{
    private static readonly Term IncomeLoc = new("List_Income");
    private static readonly Term UpkeepLoc = new("List_Upkeep");
    private static readonly Term RoadLoc = new("Build_RoadPurpose");
    private static readonly Term BridgeLoc = new("Build_BridgePurpose");

    private readonly Label _purpose;
    private readonly Label _income;
    private readonly Label _upkeep;

    public BuildingsBuildUI(BuildingSO kind) : base(kind, SfxManager.ButtonSounds.Touch)
    {
        _purpose = Add(new Label(Theme.Note).Wrapping());
        _income = Add(new Label(Theme.Note));
        _upkeep = Add(new Label(Theme.Note));

        // Choosing a kind is never refused: the click on the map is.
        AnimatedButton.ChangeClickAnimations = AnimatedButton.VibrateErrorWhenInactive = false;
        AnimatedButton.InactiveSound = SfxManager.ButtonSounds.Touch;
    }

    protected override bool BelongsInList => BuildingSo.IsUnlocked;

    protected override IReadOnlyList<Cost> Price => BuildingSo.BuildCost;

    public void Build()
    {
        // The kind goes in before the message, because BuildPanel reads ActiveBuilding when it is
        // enabled and stays blank without one.
        Context.Get<BuildModeSO>().ActiveBuilding = BuildingSo;
        Context.UIEvents.Send(UIEvent.Build);
    }

    protected override void OnButtonClicked() => Build();

    protected override void Describe()
    {
        Title.Show(BuildingSo.Definition.Name);
        _income.Active = _upkeep.Active = BuildingSo is ProducerBuildingSO;
        _purpose.Active = BuildingSo is RoadBuildingSO;
        // One water tile among the allowed grounds is enough to call it a bridge. The text is set
        // for other kinds too, but their label is inactive.
        _purpose.Show(BuildingSo.CanBuildOn.Any(ground => ground.IsWater) ? BridgeLoc : RoadLoc);
        if (BuildingSo is ProducerBuildingSO producer)
        {
            _upkeep.Show(() => $"{Context.Texts[UpkeepLoc]}: {UpkeepOf(producer)}");
        }
    }

    protected override void Poll()
    {
        base.Poll();
        // Both profits form the key, so a change in either rebuilds the text; without a quality
        // profit only the performance profit is listed.
        if (BuildingSo is ProducerBuildingSO producer && _income.IsStale((producer.PerformanceProfit, producer.QualityProfit)))
        {
            string earnings = producer.QualityProfit is { } profit ? $", {profit}" : "";
            _income.Text = $"{Context.Texts[IncomeLoc]}: <color=green>{producer.PerformanceProfit}{earnings}</color>";
        }
    }

    /// <summary>
    /// An empty upkeep list shows a dash instead of an empty coloured tag.
    /// </summary>
    private static string UpkeepOf(ProducerBuildingSO producer) => producer.Upkeep.Count == 0
        ? "-"
        : $"<color=yellow>{producer.Upkeep.FormattedString(newLineSeparator: false, color: false)}</color>";
}
