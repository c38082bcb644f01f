using Forgeshire.Engine.Storage;

namespace Forgeshire.Game.Model.Settings;

/// <summary>An on/off choice of the player, kept under a preference key of its own rather than in the save.</summary>
public sealed class SettingSO : DataAsset
{
    public required string Key { get; init; }
    public required Term Name { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>A line beneath the name, for a switch that needs a word of explanation.</summary>
    public Term? Note { get; init; }

    /// <summary>The value until the player first chooses.</summary>
    public required bool InitialValue { get; init; }

    /// <summary>Raised on every write, also of the value it already had.</summary>
    public Signal<bool> ValueChanged { get; } = new();

    public bool Value
    {
        get => Context.Preferences.Has(Key) ? Context.Preferences.GetInt(Key) > 0 : InitialValue;
        set
        {
            Context.Preferences.SetInt(Key, value ? 1 : 0);
            ValueChanged.Raise(value);
        }
    }
}
