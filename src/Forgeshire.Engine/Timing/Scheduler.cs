/*
 * Keeps started jobs in a list; Run puts each through Advance, then drops those that no longer
 * run.
 */
namespace Forgeshire.Engine.Timing;

/// <summary>Advances every routine and tween once a frame, in the order they were started.</summary>
internal sealed class Scheduler(Context context)
{
    private readonly List<Job> _jobs = [];

    public T Add<T>(T job) where T : Job
    {
        _jobs.Add(job);
        return job;
    }

    public void Run()
    {
        // The count is taken first, so this loop doesn't reach jobs added during it.
        for (int i = 0, count = _jobs.Count; i < count; i++)
        {
            Advance(_jobs[i]);
        }

        _jobs.RemoveAll(static job => !job.IsRunning);
    }

    public void Advance(Job job)
    {
        try
        {
            if (job.IsRunning)
            {
                job.Advance(context.Time);
            }
        }
        catch (Exception error)
        {
            // Stopping a job that threw keeps it from running again, and the others go on.
            job.Stop();
            context.Report(error, job.Owner);
        }
    }
}
