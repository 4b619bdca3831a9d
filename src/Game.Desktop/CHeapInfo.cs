using System.Runtime.InteropServices;

namespace Brightworks.Desktop;

/// <summary>
/// glibc's <c>struct mallinfo2</c>: what the C heap holds over every arena, in bytes. <see cref="Read"/> throws
/// <see cref="DllNotFoundException"/> or <see cref="EntryPointNotFoundException"/> on another C library (musl) or a
/// glibc before 2.33.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct CHeapInfo
{
    /// <summary>Memory the heap took with <c>brk</c> (the main arena) and for its other arenas.</summary>
    public readonly nuint Arena;
    public readonly nuint OrdinaryBlocks;
    public readonly nuint SmallBlocks;
    public readonly nuint MappedBlocks;
    /// <summary>Blocks mapped on their own (at or above the mapping threshold).</summary>
    public readonly nuint MappedBytes;
    public readonly nuint MaxUsed;
    public readonly nuint SmallFree;
    /// <summary>Bytes in blocks in use.</summary>
    public readonly nuint InUse;
    /// <summary>Bytes in free blocks the heap keeps.</summary>
    public readonly nuint Free;
    public readonly nuint KeepCost;

    public static CHeapInfo Read() => MallInfo2();

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern CHeapInfo MallInfo2();
}
