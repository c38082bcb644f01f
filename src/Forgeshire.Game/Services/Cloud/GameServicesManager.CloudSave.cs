namespace Forgeshire.Game.Services.Cloud;

// The cloud cycle: open, read, and then either offer the cloud's copy or write the device's over it.
public sealed partial class GameServicesManager
{
    public const string SavedGameName = "BrassHarbor1";

    private const double FirstCycleDelay = 3;
    private const double CycleInterval = 30;

    /// <summary>How many more seconds of play put a copy clearly ahead.</summary>
    private const double Lead = 5;

    private bool _waitingToLoad;

    private IEnumerator<Wait> CloudSaveRoutine()
    {
        yield return Wait.Seconds(FirstCycleDelay);

        // An offer ends the syncing for this run, whatever the player makes of it.
        while (!_waitingToLoad)
        {
            yield return Wait.Until(() => UserAuthenticated);
            if (LoadedSave is { SaveStructsCount: > 0 })
            {
                yield return Wait.For(Cycle());
            }

            yield return Wait.Seconds(CycleInterval);
        }
    }

    /// <summary>Ends at the first request that fails; the next cycle starts afresh.</summary>
    private IEnumerator<Wait> Cycle()
    {
        var opened = OpenSavedGame();
        yield return opened.Answered;
        if (opened.Value is not { } savedGame)
        {
            yield break;
        }

        var read = ReadSavedGame(savedGame);
        yield return read.Answered;
        if (read.Value is not { } bytes)
        {
            yield break;
        }

        var copy = bytes is [] ? null : Decode(bytes);
        bool isAhead = copy is not null && Number(copy, cloudSave, nameof(SaveData.TimePlayed)) > cloudSave.TimePlayed + Lead;

        // What was just taken over from the older game is in no cloud copy yet, so it wins.
        if (copy is not null && isAhead && !Context.Shared<SaveEvents>().OldSaveLoad)
        {
            _waitingToLoad = true;
            cloudSave.LoadCloudSaveData(copy);
            yield break;
        }

        if (isAhead || (copy is null && bytes is not []))
        {
            var setAside = SetAsideSavedGame(savedGame);
            yield return setAside.Answered;
            if (setAside.Value is null)
            {
                yield break;
            }
        }

        if (LoadedSave is { } save)
        {
            yield return WriteSavedGame(savedGame, save.SaveBytes).Answered;
        }
    }

    private Request<SavedGame> OpenSavedGame() => Ask<SavedGame>("opened", done => services.Open(SavedGameName, done));

    private Request<byte[]> ReadSavedGame(SavedGame game) => Ask<byte[]>("read", done => services.Read(game, done));

    private Request<SavedGame> SetAsideSavedGame(SavedGame game) =>
        Ask<SavedGame>("set aside", done => services.SetAside(game, done));

    private Request<SavedGame> WriteSavedGame(SavedGame game, byte[] bytes) =>
        Ask<SavedGame>("written", done => services.Write(game, bytes, done));

    private Request<T> Ask<T>(string deed, Action<Action<CloudAnswer<T>>> send) where T : class
    {
        var request = new Request<T>(Context.Log, deed);
        send(request.Answer);
        return request;
    }

    /// <summary>The records of a cloud copy, or null when it is no game that could be played on.</summary>
    private List<SaveStruct>? Decode(byte[] bytes)
    {
        try
        {
            var records = KezSaveManager.LoadFromBytes(bytes);
            bool isWhole = Number(records, cloudSave, nameof(SaveData.TimePlayed)) is not null
                && Number(records, money, nameof(money.LifeTimeEarnings)) is not null;
            return isWhole && Context.Get<AllScriptables>().WouldLoad(records)
                ? records
                : throw new InvalidDataException("A record is missing or holds an impossible value.");
        }
        catch (InvalidDataException error)
        {
            Context.Log.LogWarning("The cloud copy is damaged: {Reason}", error.Message);
            return null;
        }
    }

    private static double? Number(List<SaveStruct> records, SaveableAsset asset, string property)
    {
        string name = $"{asset.SaveName}_{property}";
        return records.Find(record => record.Name == name).Data as double?;
    }

    /// <summary>An answer that a routine can wait for.</summary>
    private sealed class Request<T>(ILogger log, string deed) where T : class
    {
        private bool _isAnswered;

        public T? Value { get; private set; }

        public Wait Answered => Wait.Until(() => _isAnswered);

        public void Answer(CloudAnswer<T> answer)
        {
            (Value, _isAnswered) = (answer.Value, true);
            if (Value is null)
            {
                log.LogWarning("The cloud copy could not be {Deed}: {Reason}", deed, answer.Error);
            }
        }
    }
}
