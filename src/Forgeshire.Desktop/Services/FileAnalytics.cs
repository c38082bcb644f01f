using System.Text;
using System.Text.Json;
using Forgeshire.Desktop.Storage;
using Forgeshire.Engine.Hosting;
using Forgeshire.Game.Services.Analytics;

namespace Forgeshire.Desktop.Services;

/// <summary>Analytics that stay in the data folder: events go to analytics.jsonl, values come from remote-config.json.</summary>
internal sealed class FileAnalytics(string dataDir, IDevice device, ILogger log, int limit = 256 * 1024) : IAnalytics, IDisposable
{
    private readonly RollingFile _events = new(Path.Combine(dataDir, "analytics.jsonl"), limit);
    private Dictionary<string, string>? _remoteValues;

    public bool IsRemoteConfigReady => IsStarted;

    private bool IsStarted => _remoteValues is not null;

    public void Initialize() => _remoteValues = ReadRemoteValues();

    public string? RemoteValue(string key) => _remoteValues?.GetValueOrDefault(key);

    public void ProgressionComplete(string first, string? second = null) =>
        Note(new { time = device.UtcNow, type = "progression", status = "complete", first, second });

    public void DesignEvent(string name) => Note(new { time = device.UtcNow, type = "design", name });

    public void RewardedVideoShown(string network, string placement) =>
        Note(new { time = device.UtcNow, type = "ad", action = "show", adType = "rewardedVideo", network, placement });

    public void Dispose() => _events.Dispose();

    private void Note(object entry)
    {
        if (IsStarted)
        {
            _events.Append(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(entry) + '\n'));
        }
    }

    private Dictionary<string, string> ReadRemoteValues()
    {
        string path = Path.Combine(dataDir, "remote-config.json");
        try
        {
            string json = File.Exists(path) ? File.ReadAllText(path) : "{}";
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json);
            return values?.ToDictionary(entry => entry.Key, entry => AsText(entry.Value)) ?? [];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || error.IsDiskError())
        {
            log.LogWarning("remote-config.json is ignored: {Reason}", error.Message);
            return [];
        }
    }

    private static string AsText(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
}
