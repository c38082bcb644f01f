using Forgeshire.Engine.Storage;

namespace Forgeshire.Desktop.Services;

/// <summary>Who the player is, which folder is their cloud and whether they are signed in; all of it is remembered.</summary>
internal sealed class CloudAccount
{
    private const string FolderKey = "cloud.folder";
    private const string SignedInKey = "cloud.signed-in";
    private const string PlayerKey = "cloud.player";

    private readonly IPreferenceStore _store;

    /// <param name="chosenFolder">The folder named on the command line, which also signs in.</param>
    public CloudAccount(IPreferenceStore store, string dataDir, string? chosenFolder, string playerName)
    {
        (_store, PlayerName) = (store, playerName);
        string? remembered = store.GetString(FolderKey);
        Folder = chosenFolder ?? remembered ?? Path.Combine(dataDir, "cloud");
        MayCreateFolder = Folder != remembered;
        if (chosenFolder is not null)
        {
            store.SetString(FolderKey, chosenFolder);
            IsSignedIn = true;
        }

        PlayerId = (Guid.TryParse(store.GetString(PlayerKey), out var known) ? known : Guid.NewGuid()).ToString("N");
        store.SetString(PlayerKey, PlayerId);
    }

    public string Folder { get; }

    /// <summary>A folder that was there before and has gone is most likely on a drive that is not plugged in.</summary>
    public bool MayCreateFolder { get; }

    public string PlayerId { get; }

    public string PlayerName { get; }

    public bool IsSignedIn
    {
        get => _store.GetInt(SignedInKey) == 1;
        set => _store.SetInt(SignedInKey, value ? 1 : 0);
    }
}
