namespace Forgeshire.Desktop.Services;

/// <summary>Does slow work in the background, in the order in which it was asked for.</summary>
internal sealed class WorkQueue(ILogger log)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly Lock _gate = new();
    private Task _last = Task.CompletedTask;

    public void Add(Action work)
    {
        lock (_gate)
        {
            _last = _last.ContinueWith(_ => Do(work), TaskScheduler.Default);
        }
    }

    /// <summary>Waits for the work so far, but not so long that a hung folder keeps the game from closing.</summary>
    public void Settle() => _last.Wait(Patience);

    private void Do(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            log.LogError(error, "Work in the background failed");
        }
    }
}
