namespace Forgeshire.Game.Services.Linking;

/// <summary>The system's way of opening things outside the game. Only <see cref="Links"/> decides what may be opened.</summary>
public interface ILinkOpener
{
    /// <summary>Tells whether the system took the link: false when it has nothing to open it with.</summary>
    bool OpenUrl(string url);

    /// <summary>Opens a page that ships with the game, by its path in data/; tells whether the system took it.</summary>
    bool OpenPage(string path);
}

/// <summary>Opens nothing, as a system without a browser or mail program would.</summary>
public sealed class NoLinkOpener : ILinkOpener
{
    public bool OpenUrl(string url) => false;

    public bool OpenPage(string path) => false;
}
