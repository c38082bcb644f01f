/*
 * Gives SystemLinkOpener a shell script as its opener, so that a test sets the exit code and can
 * read back the argument that arrived. Only exit code 0 may count as opened; other codes must also
 * leave one log line that tells the code. The script and its log live in fields made anew for each
 * test case, and the folder goes with Dispose.
 */
using System.Runtime.Versioning;
using Forgeshire.Desktop.Services;

namespace Forgeshire.Desktop.Tests.Services;

/// <summary>What the desktop's opener answers decides whether a link counts as opened.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class LinkOpenerTests : IDisposable
{
    /// <summary>
    /// Holds characters that a shell would act on, such as &amp; and $(x), so an unchanged copy
    /// shows that the link travelled as one plain argument.
    /// </summary>
    private const string Link = "mailto:help@a.example?subject=Hi%21&body=$(x)%20`y`";

    private readonly TempFolder _temp = new();
    private readonly RecordingLog _log = new();

    public void Dispose() => _temp.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    public void A_link_is_opened_only_when_the_opener_took_it(int exitCode, bool opened)
    {
        // printf '%s' adds no newline, so the file can be compared with the link exactly.
        string opener = Opener($"printf '%s' \"$1\" > '{_temp["given"]}'\nexit {exitCode}");

        Assert.Equal(opened, new SystemLinkOpener(_temp.Root, _log, opener).OpenUrl(Link));
        Assert.Equal(Link, File.ReadAllText(_temp["given"]));
        Assert.Equal(opened ? 0 : 1, _log.Lines.Count(line => line.Contains($"gave up with {exitCode}")));
    }

    [Fact]
    public void Without_an_opener_nothing_is_opened()
    {
        var links = new SystemLinkOpener(_temp.Root, _log, _temp["missing"]);

        Assert.False(links.OpenPage("privacy.html"));
        Assert.Single(_log.Lines, line => line.Contains("could not open file://"));
    }

    private string Opener(string script)
    {
        string path = _temp["opener"];
        File.WriteAllText(path, $"#!/bin/sh\n{script}\n");
        // Without the execute bit the script could not be started by its path.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }
}
