using System.Runtime;
using System.Runtime.InteropServices;

namespace Stage.Desktop;

/// <summary>Hands memory that the process no longer uses back to the system.</summary>
internal static partial class ProcessMemory
{
    const int MmapThresholdOption = -3;

    /// <summary>Blocks of at least this many bytes are mapped on their own, and so go back to the system when they are freed.</summary>
    const int LargestHeapBlock = 128 * 1024;

    const int CollectionPolls = 250;

    /// <summary>
    /// Free space among the large objects beyond which a settled scene stops once to compact them. Pictures leave their
    /// pixels there as they are painted and uploaded: the hub and the city leave 30 to 60 MB in their first seconds, other
    /// scenes less than 10. The pause lasts a few milliseconds for every ten megabytes that live: 15 to 35 ms in those two.
    /// </summary>
    const long MostIdleLargeObjectSpace = 24 << 20;

    /// <summary>Where the large objects come in the collector's list of generations.</summary>
    const int LargeObjects = 3;

    static readonly TimeSpan CollectionPolling = TimeSpan.FromMilliseconds(20);

    /// <summary>
    /// Makes textures and buffers of the software renderer go back to the system when they are freed. Left to itself, glibc
    /// raises the size from which it maps blocks apart whenever one is freed, until textures come from the heap, which
    /// grows round them and never shrinks.
    /// </summary>
    public static void KeepLargeBlocksApart() => OnGlibc(() => MallocOption(MmapThresholdOption, LargestHeapBlock));

    /// <summary>
    /// Collects and compacts the whole managed heap, large objects too, and returns its empty space. It stops the game for
    /// a moment in proportion to what is alive, so it belongs where a scene has just been built.
    /// </summary>
    public static void Compact()
    {
        // Drawing objects hold native memory (paths, images, surfaces) that only their finalisers free, and a finaliser
        // runs only after a collection has found its object dead: the last scene's go now, and what they held with them.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        GC.WaitForPendingFinalizers();
        CompactWhatLives();
    }

    /// <summary>Moves what lives together, large objects too, and returns the space between; the dead have been collected already.</summary>
    static void CompactWhatLives()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>
    /// Collects the whole managed heap on the collector's own thread, with no more than a short pause here, then hands back
    /// the native memory that the finalisers of the dead drawing objects free. For when a scene has settled, by which time
    /// the pictures it has painted and uploaded have left their pixels behind as garbage, which would otherwise stay until
    /// the heap next runs short. Large objects are not moved by such a collection, so where the dead ones have left much
    /// room among them, they are compacted too, at the cost of one pause.
    /// </summary>
    public static void CollectAside()
    {
        var before = LastFullCollection();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        _ = Task.Run(async () =>
        {
            // The collector may also choose to do it at once; it is given a few seconds either way.
            for (var poll = 0; poll < CollectionPolls && LastFullCollection() == before; poll++)
                await Task.Delay(CollectionPolling);
            GC.WaitForPendingFinalizers();
            // The collection above has found the dead and their finalisers have run, so only the moving is left to do.
            if (GC.GetGCMemoryInfo().GenerationInfo[LargeObjects].FragmentationAfterBytes > MostIdleLargeObjectSpace)
                CompactWhatLives();
            TrimNativeHeap();
        });
    }

    static (long Background, long Blocking) LastFullCollection() =>
        (GC.GetGCMemoryInfo(GCKind.Background).Index, GC.GetGCMemoryInfo(GCKind.FullBlocking).Index);

    /// <summary>Returns what the native heap has freed: the software renderer's textures and buffers live there.</summary>
    public static void TrimNativeHeap() => OnGlibc(() => MallocTrim(0));

    static void OnGlibc(Func<int> call)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = call();
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than glibc, which keeps its own counsel.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallocOption(int option, int value);
}
