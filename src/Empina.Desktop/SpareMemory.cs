using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Empina.Desktop;

/// <summary>Memory that is no longer used but would stay with the process.</summary>
static unsafe class SpareMemory
{
    const int TrimThreshold = -1, MmapThreshold = -3, ArenaMax = -8;

    // Blocks this large or larger are mapped on their own and go back to the system as soon as they are freed.
    const int OwnMapping = 128 << 10;

    // The software driver draws on one thread for each core, and the allocator would give each of them a heap of its own.
    const int Heaps = 2;

    /// <summary>
    /// GNU's allocator, where there is one, is told before the driver starts its threads. By itself it gives every thread that
    /// meets another in it a heap of its own, up to eight for each core, and each keeps what was freed in it. And once a large
    /// block has been freed, it keeps blocks of that size in its heaps too, where the shader compiler's and the scenes' leftovers
    /// lie between them, rather than mapping them on their own.
    /// </summary>
    [ModuleInitializer]
    internal static void Arrange()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint mallopt))
            return;

        var set = (delegate* unmanaged<int, int, int>)mallopt;
        set(ArenaMax, Heaps);
        set(MmapThreshold, OwnMapping);
        set(TrimThreshold, OwnMapping);
    }

    /// <summary>Returns it to the system, which takes a few frames' time.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GiveBackNative();
    }

    /// <summary>GNU's allocator, where there is one, keeps what the driver's shader compiler has freed until it is told not to.</summary>
    public static void GiveBackNative()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
