using Forgeshire.Game.Services.Linking;

namespace Forgeshire.Game.UI.Common;

/// <summary>A button that opens a web page.</summary>
public sealed class URL : Widget
{
    private readonly string _urlAddress;

    public URL(string urlAddress, Term caption)
    {
        _urlAddress = urlAddress;
        Add(Buttons.Small(ButtonStyle.Plain, OpenUrl)).Caption.Show(caption);
    }

    public void OpenUrl() => Context.Get<Links>().Open(_urlAddress);
}
