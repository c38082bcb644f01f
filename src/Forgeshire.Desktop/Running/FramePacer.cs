namespace Forgeshire.Desktop.Running;

/// <summary>Keeps frames from coming faster than anyone can see them.</summary>
internal sealed class FramePacer
{
    private ulong _due;

    /// <summary>What a still map is drawn at: enough for the water and the turbines to keep moving smoothly.</summary>
    private const double StillRate = 30;

    /// <summary>The most frames a second.</summary>
    public static double RateFor(bool hasFocus, bool hasVSync, float refreshRate, bool isStill = false)
    {
        if (!hasFocus)
        {
            return 20;
        }

        // The display sets the pace. A limit just above it catches the drivers that promise to wait for it and don't.
        // While the player is away, every second or third of its frames is shown, so the motion stays even.
        double display = hasVSync && refreshRate > 0 ? refreshRate : 60;
        double shown = isStill ? display / Math.Max(1, Math.Round(display / StillRate)) : display;
        return hasVSync && refreshRate > 0 ? shown * 1.02 : shown;
    }

    public void Wait(double rate)
    {
        ulong now = SDL_GetTicksNS();
        _due = Math.Max(now, _due + (ulong)(1e9 / rate));
        SDL_DelayNS(_due - now);
    }
}
