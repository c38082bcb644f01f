namespace Forgeshire.Desktop.Machine;

/// <summary>The memory that the program has used and no longer needs. Loading leaves more of it than hours of play.</summary>
internal static class SpareMemory
{
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
        {
            Libc.TrimHeap(keep: 0);
        }
    }
}
