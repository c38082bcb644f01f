using Forgeshire.Desktop.Machine;
using Forgeshire.Engine.Hosting;

namespace Forgeshire.Desktop.Running;

/// <summary>Steps, pauses and resumes a game by the machine's clocks: every second is either played or spent away.</summary>
internal sealed class Lifecycle(GameLoop game, Device device, Action settleStore)
{
    private const int MostLoadingFrames = 10;

    /// <summary>No frame takes this long: the machine was asleep, or the program was stopped.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(10);

    private bool HasSlept => device.SinceReading > LongestFrame;

    public void Step()
    {
        if (HasSlept)
        {
            Pause();
            Resume();
        }

        game.Step(device.ReadClocks().TotalSeconds);
    }

    /// <summary>Runs the frames that only load scenes, and bakes what the first real one shows.</summary>
    public void StepToFirstPicture()
    {
        for (int frame = 0; frame < MostLoadingFrames && game.Draw().Batches.IsEmpty; frame++)
        {
            Step();
        }
    }

    /// <summary>Returns once all that the game has saved is safely on the disk.</summary>
    public void Pause()
    {
        if (!game.IsPaused)
        {
            // The clocks still show the last frame. That dates the pause before a sleep, which is only noticed afterwards.
            game.Pause();
            settleStore();
            game.Context.Log.LogInformation("Paused");
        }
    }

    public void Resume()
    {
        if (game.IsPaused)
        {
            game.Context.Log.LogInformation("Resumed after {Seconds:F0} s", device.ReadClocks().TotalSeconds);
            game.Resume();
        }
    }
}
