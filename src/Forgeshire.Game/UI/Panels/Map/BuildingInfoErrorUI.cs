using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Panels;

/// <summary>A line that tells what keeps a building from working, or would.</summary>
public sealed class BuildingInfoErrorUI : Widget
{
    private readonly Label _text = new Label(Theme.Body.In(Theme.Red)).Wrapping().Growing();

    public BuildingInfoErrorUI(string icon)
    {
        Active = false;
        Add(new Row(gap: 8) { new Image(icon, 26), _text }.On(Skins.Well).Padded(8, 6));
    }

    /// <summary>Whether it must be shown again to tell of this subject.</summary>
    public bool IsStale<T>(T subject) => _text.IsStale(subject) || !Active;

    public void Show(string message) => (_text.Text, Active) = (message, true);

    /// <summary>Shows a message that follows the language by itself.</summary>
    public void Show(Func<string> message)
    {
        _text.Show(message);
        Active = true;
    }

    public void Hide() => Active = false;
}
