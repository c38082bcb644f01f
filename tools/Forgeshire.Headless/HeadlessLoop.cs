using Forgeshire.Engine.Hosting;
using Forgeshire.Engine.Input;

namespace Forgeshire.Headless;

/// <summary>The engine without a window: steps frames, moves the pointer, and throws when the game logs an error.</summary>
public class HeadlessLoop
{
    private const double Rounding = 1e-9;

    /// <param name="copy">The disk's last good copy, which every flush replaces with what the disk held.</param>
    public HeadlessLoop(
        FakeDevice? device = null, Dictionary<string, object>? disk = null, int seed = 1, Dictionary<string, object>? copy = null)
    {
        Device = device ?? new FakeDevice();
        Store = new MemoryStore(disk ?? [], copy);
        Loop = new GameLoop(new Host(Device, Store, Audio, Log, seed));
        Photographer = new Photographer(Loop);
    }

    public GameLoop Loop { get; }
    public FakeDevice Device { get; }
    public MemoryStore Store { get; }
    public Photographer Photographer { get; }
    public RecordingAudio Audio { get; } = new();
    public RecordingLog Log { get; } = new();
    public Context Context => Loop.Context;

    /// <summary>The length of a frame, in seconds.</summary>
    public double FrameTime { get; set; } = 1 / 32.0;

    /// <summary>The length of the frame that handles a click, a drag or a key; a frame's length unless set.</summary>
    public double? InputFrameTime { get; set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            StepFor(FrameTime);
        }
    }

    /// <summary>Plays frames of the set length, and a shorter last one for what is left, so that no wait is rounded.</summary>
    public void Play(double seconds)
    {
        if (FrameTime <= 0)
        {
            return;
        }

        int whole = (int)Math.Floor(seconds / FrameTime + Rounding);
        Step(whole);
        double rest = seconds - whole * FrameTime;
        if (rest > Rounding)
        {
            StepFor(rest);
        }
    }

    /// <summary>Plays until something is true, and throws if that takes too long.</summary>
    public void PlayUntil(Func<bool> condition, double atMostSeconds = 60)
    {
        for (double played = 0; !condition(); played += FrameTime)
        {
            if (played > atMostSeconds)
            {
                throw new TimeoutException($"Still waiting after {atMostSeconds} s of play.");
            }

            Step();
        }
    }

    public void Click(Vector2 pixel) => Send(new(InputKind.PointerDown, pixel), new(InputKind.PointerUp, pixel));

    public void Drag(Vector2 from, Vector2 to) =>
        Send(new(InputKind.PointerDown, from), new(InputKind.PointerMove, to), new(InputKind.PointerUp, to));

    /// <summary>Moves the pointer without a button down.</summary>
    public void Hover(Vector2 pixel) => Send(new InputEvent(InputKind.PointerMove, pixel));

    public void Wheel(Vector2 pixel, float notches) => Send(new InputEvent(InputKind.Wheel, pixel, notches));

    public void Back() => Send(new InputEvent(InputKind.Back));

    /// <summary>Posts input and runs the frame that handles it.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
        {
            Context.Input.Post(input);
        }

        StepFor(InputFrameTime ?? FrameTime);
    }

    private void StepFor(double seconds)
    {
        Device.Pass(TimeSpan.FromSeconds(seconds));
        Loop.Step(seconds);
        Log.ThrowIfErrors();
    }
}
