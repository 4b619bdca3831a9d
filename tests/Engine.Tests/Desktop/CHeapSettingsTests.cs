using System.Runtime.InteropServices;
using Brightworks.Desktop;

namespace Engine.Tests.Desktop;

/// <summary>The C heap's settings (glibc): accepted, and freed memory at the heap's top is kept for the next frame's use.</summary>
public sealed class CHeapSettingsTests
{
    [Fact]
    public void Freed_blocks_stay_in_the_heap_and_only_large_ones_are_mapped_on_their_own()
    {
        if (!OperatingSystem.IsLinux()) return;
        // glibc refuses a value out of its range (a mapping threshold above 32 MiB) by giving 0: nothing would be set.
        Assert.True(CHeapSettings.Apply());

        // Half the threshold in 64 KiB blocks, taken and freed as a frame that redraws much does.
        var blocks = new nint[CHeapSettings.TrimThreshold / 2 / (64 << 10)];
        for (var i = 0; i < blocks.Length; i++) blocks[i] = Marshal.AllocHGlobal(64 << 10);
        var held = CHeapInfo.Read();
        foreach (var block in blocks) Marshal.FreeHGlobal(block);
        var freed = CHeapInfo.Read();
        Assert.True(freed.Arena + (256u << 10) >= held.Arena, $"the heap gave back {(long)(held.Arena - freed.Arena) >> 10} KiB of freed blocks");

        // Below the mapping threshold a block comes from the heap, from it up it is mapped (and unmapped when freed).
        var before = CHeapInfo.Read().MappedBytes;
        var small = Marshal.AllocHGlobal(CHeapSettings.MmapThreshold / 2);
        var smallMapped = CHeapInfo.Read().MappedBytes - before;
        var large = Marshal.AllocHGlobal(CHeapSettings.MmapThreshold * 2);
        var largeMapped = CHeapInfo.Read().MappedBytes - before;
        Marshal.FreeHGlobal(small);
        Marshal.FreeHGlobal(large);
        Assert.True(smallMapped < (nuint)CHeapSettings.MmapThreshold / 2, "a block below the threshold was mapped on its own");
        Assert.True(largeMapped >= (nuint)CHeapSettings.MmapThreshold * 2, "a block above the threshold came from the heap");
    }
}
