/*
 * Groups the four switches, and All lists them in a fixed order for code that treats them alike.
 */
namespace Forgeshire.Game.Model.Settings;

/// <summary>The player's four switches.</summary>
public sealed record PlayerSettings(SettingSO Music, SettingSO Sound, SettingSO Haptics, SettingSO Notifications)
{
    public IReadOnlyList<SettingSO> All => [Music, Sound, Haptics, Notifications];
}
