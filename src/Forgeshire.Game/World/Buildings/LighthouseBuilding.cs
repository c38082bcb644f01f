using Forgeshire.Engine.Physics;
using Forgeshire.Game.Services.Haptics;
using Forgeshire.Game.World.Effects;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.World.Buildings;

/// <summary>Shines while the timed doubler runs, and says for how long.</summary>
public sealed class LighthouseBuilding(LighthouseBuildingSO kind, GlobalDoublerSO doubler) : Building(kind), ITappable
{
    private static readonly Term InactiveLoc = new("Lighthouse_Inactive");

    private (long Seconds, Language? Language) _shown;

    public WorldLabel CounterText { get; } = new() { Layer = WorldLayers.Bars, HasPlate = true };

    public override void Build(Cell cell, bool buildOnStartup)
    {
        base.Build(cell, buildOnStartup);

        // The lamp stands above its cell, and is what the eye goes for.
        Context.Physics.Set(this, new Box(Rect.Around(Position + new Vector2(0, 0.22f), new Vector2(0.98f, 1.42f))));

        // Out over the sea, where it hides no neighbour.
        Add(CounterText).Position = Position + new Vector2(0.3f, 0.2f);
    }

    public void Tap()
    {
        Context.Haptics?.SimpleTouch();
        Context.UIEvents.Send(UIEvent.LighthouseTap);
    }

    protected override void OnFrame()
    {
        kind.IsActive = doubler.IsActive;
        RefreshBuildingTile(kind.IsActive);

        var now = (kind.IsActive ? (long)doubler.TimeLeft.TotalSeconds : -1, Context.Texts.Current);
        if (_shown != now)
        {
            _shown = now;
            CounterText.Text = kind.IsActive
                ? TimeTools.FormatShort(doubler.TimeLeft, showClockSprite: true, Context.Texts)
                : Cost.Red + Context.Texts[InactiveLoc];
        }
    }
}
