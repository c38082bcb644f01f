/*
 * Lists three amounts read from the cloud copy's records and lets the player take or decline it.
 * The constructor pairs each currency with the property to look up, OnEnabled turns the pairs into
 * lines of text, and LoadSave closes the panel and leaves the rest to SaveData.
 */
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Cloud;

/// <summary>Shows what the offered cloud copy holds, and lets the player take it in place of this game.</summary>
public sealed class CloudSavePanel : Popup
{
    private static readonly Term TitleLoc = new("CloudSave_Title");
    private static readonly Term FoundLoc = new("CloudSave_Found");
    private static readonly Term WarningLoc = new("CloudSave_Warning");
    private static readonly Term LoadLoc = new("CloudSave_Load");
    private static readonly Term KeepLoc = new("CloudSave_Keep");

    private readonly SaveData _cloudSave;
    private readonly (CurrencySO Currency, string Property)[] _shown;
    private readonly Label _description = new(Theme.Heavy(26) with { LineHeight = 1.45f });

    public CloudSavePanel(SaveData cloudSave, CurrencySO money, CurrencySO coins, CurrencySO bridges)
        : base("CloudSave", TitleLoc, "pictures/cloud-save")
    {
        _cloudSave = cloudSave;
        // The order here is the order of the lines. The property names are also part of the record
        // names, so renaming one of these properties changes the key that is looked up.
        _shown =
        [
            (money, nameof(money.Amount)),
            (bridges, nameof(bridges.PermanentAmount)),
            (coins, nameof(coins.PermanentAmount)),
        ];
        Add([
            Kit.Paragraph(FoundLoc),
            new Widget { _description.Centred() }.On(Skins.Well).Padded(10),
            new Label(WarningLoc, Theme.Note).Wrapping(TextAlign.Centre),
            Kit.ButtonRow(Buttons.Text(ButtonStyle.Plain, KeepLoc, Close), Buttons.Text(ButtonStyle.Buy, LoadLoc, LoadSave)),
        ]);
    }

    public void LoadSave()
    {
        Close();
        // The offer is tested again at the click; with no records left, the button only closes the
        // panel.
        if (_cloudSave.Save is { Count: > 0 })
        {
            _cloudSave.AcceptCloudSave();
        }
    }

    protected override void OnEnabled()
    {
        if (_cloudSave.Save is { Count: > 0 } records)
        {
            _description.Text = string.Join('\n', _shown.Select(line => Describe(records, line.Currency, line.Property)));
        }
    }

    private static string Describe(List<SaveStruct> records, CurrencySO currency, string property)
    {
        // A currency whose SaveName is "Gold" is looked up as "Gold_Amount". Data that is null or
        // not a double, even an int, counts as 0.
        double amount = records.Find(record => record.Name == $"{currency.SaveName}_{property}").Data as double? ?? 0;
        return $"{currency.FontTag} {NumbersTools.FormatShort(amount, decimals: true)}";
    }
}
