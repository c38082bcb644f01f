using Forgeshire.Game.Services.Linking;

namespace Forgeshire.Headless;

/// <summary>Keeps what was opened, oldest first: addresses as they are, the game's own pages as "data/privacy.html".</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    public List<string> Opened { get; } = [];

    /// <summary>Whether it plays a system that has no browser or mail program, and opens nothing.</summary>
    public bool HasNoHandler { get; set; }

    public bool OpenUrl(string url) => Record(url);

    public bool OpenPage(string path) => Record($"data/{path}");

    private bool Record(string link)
    {
        if (!HasNoHandler)
        {
            Opened.Add(link);
        }

        return !HasNoHandler;
    }
}
