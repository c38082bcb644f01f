namespace Forgeshire.Desktop.Machine;

/// <summary>The memory that the program has used and no longer needs. Loading leaves more of it than hours of play.</summary>
internal static class SpareMemory
{
    private const long LoadingBytes = 64_000_000;

    /// <summary>Lets garbage lie until <see cref="GiveBack"/>. Loading would otherwise stop for it some sixty times.</summary>
    public static void LetPileUp()
    {
        if (Environment.Is64BitProcess)
        {
            GC.TryStartNoGCRegion(LoadingBytes, disallowFullBlockingGC: true);
        }
    }

    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
        {
            Libc.TrimHeap(keep: 0);
        }
    }
}
