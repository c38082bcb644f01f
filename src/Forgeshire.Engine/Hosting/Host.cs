using Forgeshire.Engine.Audio;
using Forgeshire.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace Forgeshire.Engine.Hosting;

/// <summary>All that a game gets from the outside, apart from its frames and input.</summary>
public sealed record Host(IDevice Device, IPreferenceStore Preferences, IAudioOutput Audio, ILogger Log, int Seed);
