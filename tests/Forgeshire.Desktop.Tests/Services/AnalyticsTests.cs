/*
 * Runs FileAnalytics on a temporary folder with a small size limit, and checks both files that it
 * uses there: remote-config.json, which it reads, and analytics.jsonl, which it writes. Events
 * count only after Initialize.
 */
using System.Text.Json.Nodes;
using Forgeshire.Desktop.Services;

namespace Forgeshire.Desktop.Tests.Services;

/// <summary>The events file and the remote configuration in the data folder.</summary>
public sealed class AnalyticsTests : IDisposable
{
    private const int Limit = 1000;

    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Theory]
    [InlineData("""{ "rateUs": "true" }""", "true")]
    [InlineData("""{ "rateUs": true, "other": [1] }""", "true")]
    [InlineData("""{ "rateUs": """, null)]
    [InlineData("[]", null)]
    [InlineData(null, null)]
    public void The_remote_configuration_is_ready_whatever_its_file_holds(string? file, string? value)
    {
        // A null row leaves the file out; it and the unreadable rows must still end up ready, with
        // no value.
        if (file is not null)
        {
            File.WriteAllText(_temp["remote-config.json"], file);
        }

        using var analytics = Open();
        analytics.Initialize();

        Assert.Equal((true, value), (analytics.IsRemoteConfigReady, analytics.RemoteValue("rateUs")));
    }

    [Fact]
    public void Events_are_noted_only_once_started_one_to_a_line_and_the_oldest_make_room()
    {
        using (var analytics = Open())
        {
            analytics.DesignEvent("too early");
            Assert.Empty(Directory.GetFiles(_temp.Root));

            analytics.Initialize();
            for (int i = 1; i <= 100; i++)
            {
                // The line break in the name must be escaped, or one event would take two lines
                // and the last line would not parse.
                analytics.DesignEvent($"event\n{i}");
            }
        }

        Assert.Equal("event\n100", (string?)JsonNode.Parse(File.ReadLines(_temp["analytics.jsonl"]).Last())!["name"]);
        // A hundred events take more than 2 * Limit bytes, so this holds only if old ones were
        // dropped.
        Assert.InRange(Directory.GetFiles(_temp.Root).Sum(path => new FileInfo(path).Length), 1, 2 * Limit);
    }

    private FileAnalytics Open() => new(_temp.Root, new FakeDevice(), new RecordingLog(), Limit);
}
