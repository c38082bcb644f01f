namespace Forgeshire.Game.Model.Settings;

/// <summary>The game speaks the system's language until the player chooses one, and that one from then on.</summary>
public sealed class LanguageSetting : DataAsset
{
    private const string Key = "language";

    protected override void OnEnabled()
    {
        var texts = Context.Texts;
        var chosen = texts.Find(Context.Preferences.GetString(Key) ?? "");
        texts.Current = chosen ?? texts.Find(Context.Device.Language) ?? texts.Current;
        texts.LanguageChanged.Subscribe(() => Context.Preferences.SetString(Key, texts.Current.Name));
    }
}
