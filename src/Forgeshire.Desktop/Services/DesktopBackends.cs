using Forgeshire.Desktop.Launch;
using Forgeshire.Engine;
using Forgeshire.Game.Services;

namespace Forgeshire.Desktop.Services;

/// <summary>Chooses what stands behind the game's services on a desktop. A service that is not named here does nothing.</summary>
internal static class DesktopBackends
{
    public static Backends Create(Options options, Context context) => new() { DevAids = options.DevAids };
}
