using System.Runtime.InteropServices;

namespace Empina.Desktop;

/// <summary>Memory that is no longer used but would stay with the process.</summary>
static unsafe class SpareMemory
{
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
