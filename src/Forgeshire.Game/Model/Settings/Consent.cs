using Forgeshire.Engine.Storage;

namespace Forgeshire.Game.Model.Settings;

/// <summary>The player's consent, for the start-up flow and the ads to wait on. In this game it always counts as given.</summary>
public sealed class Consent : SingletonAsset<Consent>
{
    private const string WithdrawnKey = "consent_accepted";

    public bool ShowConsentDialog => false;

    public bool ConsentAccepted
    {
        get => true;
        set => Context.Preferences.SetInt(WithdrawnKey, value ? 0 : 1);
    }
}
