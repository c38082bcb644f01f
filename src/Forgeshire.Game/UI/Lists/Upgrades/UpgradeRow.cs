/*
 * Forms the shared part of the upgrade rows: a subclass names the track and words its effect, and
 * this class shows the level and passes the track's cost to the base row as the price. Poll keeps
 * price and level current, while Describe sets the texts that follow the language.
 */
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Lists;

/// <summary>The row of one upgrade track: its level, what the next one does and what it costs.</summary>
public abstract class UpgradeRow : PurchaseRow<ProducerBuildingSO>
{
    private static readonly Term LevelLoc = new("Upgrade_Level");

    private readonly Term _trackName;
    private readonly Label _desc;
    private readonly Label _level;

    protected UpgradeRow(ProducerBuildingSO kind, Term trackName, string badge)
        : base(kind, SfxManager.ButtonSounds.Upgrade, badge)
    {
        _trackName = trackName;
        _desc = Add(new Label(Theme.Note).Wrapping());
        _level = Add(Kit.Pill().Aligned(Align.Start));
    }

    protected abstract BuildingUpgrade Track { get; }

    /// <summary>
    /// Depends on the kind alone, so buying a level does not take the row out of its list.
    /// </summary>
    protected sealed override bool BelongsInList => BuildingSo.IsUnlocked;

    protected sealed override IReadOnlyList<Cost> Price => Track.UpgradeCost;

    /// <summary>
    /// Needs no call to Bought, because the row stays where it is and the next Poll picks up the
    /// new level and cost.
    /// </summary>
    public void Upgrade() => Track.Upgrade();

    /// <summary>What one more level does.</summary>
    protected abstract string Effect();

    protected sealed override void OnButtonClicked() => Upgrade();

    protected sealed override void Describe()
    {
        Title.Show(() => $"{BuildingSo.Name} - {Context.Texts[_trackName]}");
        _desc.Show(Effect);
    }

    protected sealed override void Poll()
    {
        base.Poll();
        // Polled each frame, but formatted only when the level differs from the one last shown.
        if (_level.IsStale(Track.Level))
        {
            _level.Text = Context.Texts.Format(LevelLoc, Track.Level);
        }
    }
}
