/*
 * Appends game events as JSON lines to a size-limited file and answers remote values from a local
 * JSON file. Initialize must come first: it loads the values once, and the dictionary it sets also
 * serves as the started flag. Until then events are dropped and lookups give null. The public
 * event methods only name their fields; Note does the writing.
 */
using System.Buffers;
using System.Text.Json;
using Forgeshire.Desktop.Storage;
using Forgeshire.Engine.Hosting;
using Forgeshire.Game.Services.Analytics;

namespace Forgeshire.Desktop.Services;

/// <summary>Analytics that stay in the data folder: events go to analytics.jsonl, values come from remote-config.json.</summary>
internal sealed class FileAnalytics(string dataDir, IDevice device, ILogger log, int limit = 256 * 1024) : IAnalytics, IDisposable
{
    private const int RemoteConfigLimit = 1024 * 1024;

    private readonly RollingFile _events = new(Path.Combine(dataDir, "analytics.jsonl"), limit);
    private Dictionary<string, string>? _remoteValues;

    public bool IsRemoteConfigReady => IsStarted;

    private bool IsStarted => _remoteValues is not null;

    public void Initialize() => _remoteValues = ReadRemoteValues();

    public string? RemoteValue(string key) => _remoteValues?.GetValueOrDefault(key);

    public void ProgressionComplete(string first, string? second = null) =>
        Note("progression", ("status", "complete"), ("first", first), ("second", second));

    public void DesignEvent(string name) => Note("design", ("name", name));

    public void RewardedVideoShown(string network, string placement) =>
        Note("ad", ("action", "show"), ("adType", "rewardedVideo"), ("network", network), ("placement", placement));

    public void Dispose() => _events.Dispose();

    // By hand, since the serialiser's first use takes several frames' time.
    private void Note(string type, params ReadOnlySpan<(string Name, string? Text)> fields)
    {
        if (!IsStarted)
        {
            return;
        }

        var line = new ArrayBufferWriter<byte>();
        // The buffer is read only after this block, because disposing the writer is what flushes
        // the last bytes into it.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", device.UtcNow);
            json.WriteString("type", type);
            foreach (var (name, text) in fields)
            {
                // A null text, such as an omitted second, is written as JSON null, so the field
                // stays in the line.
                json.WriteString(name, text);
            }

            json.WriteEndObject();
        }

        _events.Append([.. line.WrittenSpan, (byte)'\n']);
    }

    private Dictionary<string, string> ReadRemoteValues()
    {
        string path = Path.Combine(dataDir, "remote-config.json");
        try
        {
            Dictionary<string, string> values = [];
            // Read gives null both for a missing file and for one over the limit, so File.Exists
            // tells them apart: a missing file counts as an empty object without a warning, a
            // larger one is reported below.
            byte[] text = PlainFile.Read(path, RemoteConfigLimit) ?? (File.Exists(path)
                ? throw new InvalidDataException($"It holds more than {RemoteConfigLimit} bytes.")
                : "{}"u8.ToArray());
            using var json = JsonDocument.Parse(text);
            // A root that isn't an object throws InvalidOperationException here, and the whole
            // file is ignored.
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                values[entry.Name] = AsText(entry.Value);
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or InvalidDataException || error.IsDiskError())
        {
            log.LogWarning("remote-config.json is ignored: {Reason}", error.Message);
            // Empty rather than null, so that a bad file still lets events be recorded.
            return [];
        }
    }

    /// <summary>
    /// Strings lose their quotes; anything else keeps its JSON spelling, so true becomes "true" and
    /// 1.50 stays "1.50".
    /// </summary>
    private static string AsText(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
}
