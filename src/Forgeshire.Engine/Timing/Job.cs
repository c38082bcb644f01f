/*
 * Gives the scheduler one base for work that runs until it is stopped or its owner no longer
 * counts as alive.
 */
using Forgeshire.Engine.Scenes;

namespace Forgeshire.Engine.Timing;

/// <summary>Work that a scene object spreads over frames.</summary>
public abstract class Job
{
    private protected Job(SceneObject owner) => Owner = owner;

    public bool IsRunning => !IsStopped && IsOwnerAlive;

    internal SceneObject Owner { get; }
    private protected bool IsStopped { get; private set; }
    private protected abstract bool IsOwnerAlive { get; }

    /// <summary>
    /// Only sets a flag, which nothing clears; the scheduler drops the job later.
    /// </summary>
    public void Stop() => IsStopped = true;

    internal abstract void Advance(FrameClock time);
}
