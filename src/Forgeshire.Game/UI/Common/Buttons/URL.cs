/*
 * Wraps a pictured button whose click passes the stored address to the Links service, which is
 * looked up only at that moment.
 */
using Forgeshire.Game.Services.Linking;

namespace Forgeshire.Game.UI.Common;

/// <summary>A button that opens a web page.</summary>
public sealed class URL : Widget
{
    private readonly string _urlAddress;

    public URL(string urlAddress, string icon, Term caption)
    {
        _urlAddress = urlAddress;
        Add(Buttons.Pictured(ButtonStyle.Plain, icon, caption, OpenUrl));
    }

    public void OpenUrl() => Context.Get<Links>().Open(_urlAddress);
}
