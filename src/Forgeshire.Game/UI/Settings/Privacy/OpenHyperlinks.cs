using Forgeshire.Engine.Input;
using Forgeshire.Game.Services.Linking;

namespace Forgeshire.Game.UI.Settings;

/// <summary>Opens the links of a label when they are clicked.</summary>
public sealed class OpenHyperlinks(Label label) : SceneObject
{
    protected override void OnEnabled()
    {
        // The label itself reports the click, so that a link under another popup stays shut.
        label.LinkClicked = Open;
        ListenWhileEnabled(Context.Input.Tapped, OnScreenTap);
    }

    protected override void OnDisabled() => label.LinkClicked = null;

    private void OnScreenTap(Gesture tap)
    {
        Context.Log.LogInformation("tap");
        Context.Log.LogInformation("tap {Index}", label.LinkIndexAt(tap.Position));
    }

    private void Open(string link)
    {
        Context.Log.LogInformation("tap link");
        Context.Get<Links>().Open(link);
    }
}
