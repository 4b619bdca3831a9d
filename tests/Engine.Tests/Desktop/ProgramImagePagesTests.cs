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
        // The file's first pages (its headers) are read by nobody once the loader is done: released, they are not resident.
        Assert.True(ResidentKib(start) < (long)(end - start) / 1024, "the executable's first mapping is still wholly resident");
        // Read again, they come back from the file with the same bytes.
        Assert.Equal(before, Read(start));
        Assert.Equal("\u007fELF"u8.ToArray(), before[..4]);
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
