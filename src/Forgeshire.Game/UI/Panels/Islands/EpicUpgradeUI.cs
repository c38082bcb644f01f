/*
 * Shows one BuildingUpgrade and buys its next level. The constructor fixes the texts, badge and
 * button style; the three-argument Init then binds the row to a track and its headquarters, and
 * can be called again to rebind it. Until that has happened, the other methods have nothing to
 * show or buy. OnFrame keeps the price on the button current.
 */
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Panels;

/// <summary>One upgrade track of a headquarters: its level, what it gives and the price of the next level.</summary>
public sealed class EpicUpgradeUI : ListRow
{
    private static readonly Term PresentValueLoc = new("HQ_PresentValue");
    private static readonly Term LevelLoc = new("HQ_Level");

    private readonly Term _descLoc;
    private readonly Label _level = Kit.Pill();
    private readonly Label _desc = new(Theme.Note);
    private readonly Label _actualValue = new(Theme.Body.In(Theme.Green));
    private readonly AnimatedButton _button;
    private BuildingUpgrade? _upgrade;
    private HQBuildingSO? _hqSO;
    private bool _allCurrencies;

    public EpicUpgradeUI(Term nameLoc, Term descLoc, string badge, ButtonStyle style)
    {
        _descLoc = descLoc;
        Picture.AddBadge(badge);
        Title.Show(nameLoc);
        TitleRow.Add(_level);
        Add([_desc, _actualValue]);
        _button = AddAtEnd(Buttons.Price(style, Upgrade)
            .Granting(SfxManager.ButtonSounds.Upgrade));
    }

    public void Init(BuildingUpgrade upgrade, HQBuildingSO hqSO, bool allCurrencies)
    {
        (_upgrade, _hqSO, _allCurrencies) = (upgrade, hqSO, allCurrencies);
        Init();
    }

    public void Init()
    {
        if (_upgrade is not { } upgrade || _hqSO?.HQCurrency is not { } good)
        {
            return;
        }

        var texts = Context.Texts;
        // An UpgradeValue of 1.25 gives a "+" and the share 0.25 below; 1 gives no sign and 0. The
        // prefix is worked out here, outside the functions below, so it changes only when Init
        // runs again.
        string prefix = (_allCurrencies ? "" : good.FontTag) + (upgrade.UpgradeValue > 1 ? "+" : "");
        Picture.Sprite = good.Icon;
        _level.Show(() => $"{texts[LevelLoc]} {upgrade.Level}");
        _desc.Show(() => texts.Format(_descLoc, good.FontTag, texts.Percent(upgrade.PercentageValue)));
        _actualValue.Show(() => $"{texts[PresentValueLoc]}: {prefix}{texts.Percent(upgrade.UpgradeValue - 1)}");
        OnFrame();
    }

    public void Upgrade()
    {
        // Init follows whether or not the upgrade went through, to bring the level, value, prefix
        // and price up to date.
        _upgrade?.Upgrade();
        Init();
    }

    protected override void OnFrame()
    {
        if (_upgrade?.UpgradeCost is { Count: > 0 } price)
        {
            _button.ShowPrice(price, newLineSeparator: true);
        }
    }
}
