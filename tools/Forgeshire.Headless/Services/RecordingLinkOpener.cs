using Forgeshire.Game.Services.Linking;

namespace Forgeshire.Headless;

/// <summary>Keeps what was opened, oldest first: addresses as they are, the game's own pages as "data/privacy.html".</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public void OpenUrl(string url) => Opened.Add(url);

    public void OpenPage(string path) => Opened.Add($"data/{path}");
}
