using Forgeshire.Game.Services.Linking;

namespace Forgeshire.Game.UI.Settings;

/// <summary>Opens the links of a label when they are clicked.</summary>
public sealed class OpenHyperlinks(Label label) : SceneObject
{
    protected override void OnEnabled() => label.LinkClicked = Open;

    protected override void OnDisabled() => label.LinkClicked = null;

    private void Open(string link)
    {
        Context.Log.LogInformation("tap link");
        Context.Get<Links>().Open(link);
    }
}
