using System.Globalization;
using System.Runtime.InteropServices;
using Brightworks.Desktop;

namespace Engine.Tests.Desktop;

/// <summary>The running program's read-only image pages handed back: they leave the resident set and read back unchanged.</summary>
public sealed class ProgramImagePagesTests
{
    [Fact]
    public void Released_pages_of_the_running_executable_leave_the_resident_set_and_read_back_the_same_bytes()
    {
        if (!OperatingSystem.IsLinux()) return;
        var exe = File.ResolveLinkTarget("/proc/self/exe", returnFinalTarget: true)!.FullName;
        var (start, end) = FirstMapping(exe);
        var before = Read(start);

        var released = ProgramImagePages.Release();

        Assert.True(released > 0, "nothing of the executable was released");
        // The file's first pages (its headers) are read by nobody but the loader and the unwinder, which walks the program
        // headers when an exception is thrown: a test running beside this one may read them back at once, so a few tries.
        var left = ResidentKib(start) < (long)(end - start) / 1024;
        for (var attempt = 1; attempt < 5 && !left; attempt++)
        {
            ProgramImagePages.Release();
            left = ResidentKib(start) < (long)(end - start) / 1024;
        }
        Assert.True(left, "the executable's first mapping is still wholly resident");
        // Read again, they come back from the file with the same bytes.
        Assert.Equal(before, Read(start));
        Assert.Equal("\u007fELF"u8.ToArray(), before[..4]);
    }

    [Fact]
    public void Only_clean_mappings_inside_the_read_only_segments_are_released_never_a_page_the_runtime_wrote_or_a_written_segment()
    {
        const string exe = "/opt/game/Brightworks";
        // The loader's mappings of a program (base 0x1000000): its headers, code, read-only data with one page the
        // runtime made writable and wrote (a mapping of its own holding a private copy), the rest of that data, and the
        // written segment (its start protected read-only again after the relocations); another file and the heap.
        string[] smaps =
        [
            $"1000000-1073000 r--p 00000000 fe:00 7 {exe}", "Rss: 400 kB", "Private_Dirty: 0 kB", "Anonymous: 0 kB",
            $"1073000-25fc000 r-xp 00073000 fe:00 7 {exe}", "Rss: 20000 kB", "Private_Dirty: 0 kB", "Anonymous: 0 kB",
            $"25fc000-37fa000 r--p 015fc000 fe:00 7 {exe}", "Rss: 17000 kB", "Private_Dirty: 0 kB", "Anonymous: 0 kB",
            $"37fa000-37fb000 r--p 027fa000 fe:00 7 {exe}", "Rss: 4 kB", "Private_Dirty: 4 kB", "Anonymous: 4 kB",
            $"37fb000-3fc7000 r--p 027fb000 fe:00 7 {exe}", "Rss: 7000 kB", "Private_Dirty: 0 kB", "Anonymous: 0 kB",
            $"3fc7000-3fc9000 r--p 02fc6000 fe:00 7 {exe}", "Rss: 8 kB", "Private_Dirty: 8 kB", "Anonymous: 8 kB",
            $"3fc9000-40b6000 rw-p 02fc8000 fe:00 7 {exe}", "Rss: 900 kB", "Private_Dirty: 900 kB", "Anonymous: 900 kB",
            "7f0000000000-7f0000100000 r-xp 00000000 fe:00 9 /usr/lib/libm.so.6", "Rss: 100 kB", "Anonymous: 0 kB",
            "7f1000000000-7f1000800000 rw-p 00000000 00:00 0 [heap]", "Rss: 8000 kB", "Anonymous: 8000 kB",
        ];
        // The read-only segments: headers (0-0x72fa0), code (0x73000-0x15fbc29), read-only data (0x15fc000-0x2fc64d8).
        var segments = new List<(ulong, ulong)> { (0, 0x72fa0), (0x73000, 0x15fbc29), (0x15fc000, 0x2fc64d8) };

        var ranges = ProgramImagePages.Releasable(smaps, exe, segments, 4096);

        Assert.Equal(new List<(ulong, ulong)>
        {
            (0x1000000, 0x1072000),  // the headers' whole pages (the last one is partly padding)
            (0x1073000, 0x25fb000),  // the code's whole pages
            (0x25fc000, 0x37fa000),  // the read-only data up to the written page
            (0x37fb000, 0x3fc6000),  // and after it, up to the last whole page of the segment
        }, ranges);
    }

    private static byte[] Read(ulong address)
    {
        var bytes = new byte[64];
        Marshal.Copy((nint)address, bytes, 0, bytes.Length);
        return bytes;
    }

    private static (ulong Start, ulong End) FirstMapping(string exe)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 6 || parts[5].Trim() != exe || parts[2].Trim('0').Length != 0) continue;
            var range = parts[0].Split('-');
            return (ulong.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
                    ulong.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        }
        throw new InvalidOperationException($"{exe} is not mapped at offset 0");
    }

    /// <summary>The resident KiB of the mapping that starts at <paramref name="start"/>, from <c>/proc/self/smaps</c>.</summary>
    private static long ResidentKib(ulong start)
    {
        var header = start.ToString("x", CultureInfo.InvariantCulture) + "-";
        var inMapping = false;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.StartsWith(header, StringComparison.Ordinal)) inMapping = true;
            else if (inMapping && line.StartsWith("Rss:", StringComparison.Ordinal))
                return long.Parse(line["Rss:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
        }
        throw new InvalidOperationException($"no mapping starts at {header}");
    }
}
