namespace Forgeshire.Game.Services.Links;

/// <summary>Hands a web or mail address to the system.</summary>
public interface ILinkOpener
{
    void Open(string url);
}

/// <summary>For hosts that can't open anything.</summary>
public sealed class NoLinks : ILinkOpener
{
    public void Open(string url) { }
}
