using System.Runtime.InteropServices;

namespace Empina.Driver;

/// <summary>GNU's allocator's own account of the native heap, which the software driver's buffers and compiled shaders are part of.</summary>
public readonly record struct NativeHeap(nuint Arena, nuint Chunks, nuint SmallBlocks, nuint MappedBlocks, nuint Mapped,
    nuint Unused1, nuint Unused2, nuint Used, nuint Free, nuint Releasable)
{
    /// <summary>What has been handed out and not given back, in the arenas and in blocks of their own.</summary>
    public long InUse => (long)(Used + Mapped);

    public static NativeHeap Now => Mallinfo2();

    // Its fields come in this order.
    [DllImport("libc", EntryPoint = "mallinfo2")]
    static extern NativeHeap Mallinfo2();
}
