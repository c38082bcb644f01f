/*
 * Builds the player's settings from four switches of settings.json, all read by one helper.
 */
using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Game.Content.Settings;

/// <summary>Reads the player's switches from settings.json.</summary>
public static class SettingsReader
{
    /// <summary>
    /// Arguments go by position, so their order must follow the PlayerSettings constructor.
    /// </summary>
    public static PlayerSettings Read(DataReader data) => data.Read("settings.json", root => new PlayerSettings(
        Setting(root["music"]), Setting(root["sound"]), Setting(root["haptics"]), Setting(root["notifications"])));

    /// <summary>
    /// Only the note may be left out; the nullable type argument lets its absence come back as
    /// null.
    /// </summary>
    private static SettingSO Setting(DataNode node) => new()
    {
        Key = node["key"].Text(),
        Name = node["name"].Term(),
        Icon = node["icon"].Sprite(),
        Note = node["note"].Optional<Term?>(note => note.Term()),
        InitialValue = node["on"].Flag(),
    };
}
