namespace Forgeshire.Game.Services.Linking;

/// <summary>The system's way of opening things outside the game. Only <see cref="Links"/> decides what may be opened.</summary>
public interface ILinkOpener
{
    void OpenUrl(string url);

    /// <summary>Opens a page that ships with the game, by its path in data/.</summary>
    void OpenPage(string path);
}

/// <summary>Opens nothing.</summary>
public sealed class NoLinkOpener : ILinkOpener
{
    public void OpenUrl(string url) { }

    public void OpenPage(string path) { }
}
