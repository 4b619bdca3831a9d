using Brightworks.Desktop;

namespace Engine.Tests.Desktop;

/// <summary>The start-up benchmark's memory by kind, read from a small process map.</summary>
public sealed class MemoryByKindTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brightworks-smaps-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public void A_native_programs_type_data_after_its_file_counts_as_its_image_and_other_anonymous_memory_as_the_native_heap()
    {
        // The executable's file mappings, its zeroed section right after them (the type data written at start),
        // the C heap, an anonymous mapping elsewhere, and the driver.
        var smaps = Path.Combine(_folder, "smaps");
        var program = Path.Combine(AppContext.BaseDirectory, "Brightworks");
        File.WriteAllText(smaps, string.Join('\n',
            $"55e0a0000000-55e0a1000000 r-xp 00000000 fe:00 11 {program}", "Rss:                4096 kB",
            $"55e0a1000000-55e0a1100000 rw-p 01000000 fe:00 11 {program}", "Rss:                 512 kB",
            "55e0a1100000-55e0a2400000 rw-p 00000000 00:00 0 ", "Rss:               19000 kB",
            "55e0a3000000-55e0a4000000 rw-p 00000000 00:00 0                          [heap]", "Rss:               20000 kB",
            "7f0000000000-7f0000800000 rw-p 00000000 00:00 0 ", "Rss:                8000 kB",
            "7f1000000000-7f1001000000 r-xp 00000000 fe:00 12 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", "Rss:                3000 kB",
            "7f1001000000-7f1001100000 rw-p 00000000 00:00 0 ", "Rss:                 700 kB",
            ""));

        var kib = MemoryByKind.Read(managedCommittedBytes: 6000 * 1024, smaps)!;

        Assert.Equal(4096 + 512 + 19000, kib["images"]);
        // The driver's own zeroed section stays anonymous: only a program's image takes the mapping after it.
        Assert.Equal(6000, kib["managed"]);
        Assert.Equal(20000 + 8000 + 700 - 6000, kib["native-heap"]);
        Assert.Equal(3000, kib["driver"]);
    }
}
