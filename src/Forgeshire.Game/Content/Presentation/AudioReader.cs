/*
 * Reads two tracks and one effect for each slot in SfxManager.Slots, so a slot missing from
 * audio.json is reported when its clip is asked for.
 */
using Forgeshire.Game.Content.Reading;
using Forgeshire.Game.Services.Audio;

namespace Forgeshire.Game.Content.Presentation;

/// <summary>Reads the mix from audio.json.</summary>
public static class AudioReader
{
    public static AudioData Read(DataReader data) => data.Read("audio.json", root => new AudioData(
        ReadTrack(root["music"]),
        ReadTrack(root["ambient"]),
        SfxManager.Slots.ToDictionary(slot => slot, slot => ReadEffect(root["effects"][slot]))));

    private static Track ReadTrack(DataNode node) => new(node["clip"].Sound(), node["volume"].Float());

    private static SoundEffect ReadEffect(DataNode node) =>
        new(node["clip"].Sound(), Range(node, "volume"), Range(node, "pitch"), node["delay"].Float(0));

    /// <summary>
    /// If both are written, "volumeRange" wins over "volume", which goes unread and is reported as
    /// unknown. A single number becomes a range with equal ends, and 1 is used if both are missing.
    /// </summary>
    private static Vector2 Range(DataNode node, string name) =>
        node[$"{name}Range"].Exists ? node[$"{name}Range"].Pair() : new Vector2(node[name].Float(1));
}
