using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Brightworks.Desktop;

/// <summary>
/// Hands the read-only pages of this program's own executable back to the system (Linux only). A natively compiled
/// program reads most of its file once while it starts: its packed type data (unpacked into a section of its own before
/// the first line runs), the start-up code and its relocation tables. Those pages stay resident although nothing reads
/// them again. Releasing the read-only segments (never the written ones) drops them from the process; a page that is
/// read again comes back from the file through the page cache, as at the first read, with the same bytes.
/// </summary>
public static class ProgramImagePages
{
    private const int MadvDontNeed = 4;
    private const uint PtLoad = 1;
    private const uint PfWrite = 2;

    /// <summary>Releases the executable's read-only segments; returns their size in KiB, or 0 where nothing was done.</summary>
    public static long Release()
    {
        if (!OperatingSystem.IsLinux()) return 0;
        try
        {
            var exe = File.ResolveLinkTarget("/proc/self/exe", returnFinalTarget: true)?.FullName;
            if (exe == null) return 0;
            var segments = ReadOnlySegments(exe);
            if (segments.Count == 0) return 0;
            var loadBase = LoadBase(exe);
            if (loadBase == 0) return 0;
            long released = 0;
            var page = Environment.SystemPageSize;
            foreach (var (start, end) in segments)
            {
                // Whole pages inside the segment only: the page a written segment shares with it stays.
                var first = (loadBase + start + (ulong)page - 1) & ~((ulong)page - 1);
                var last = (loadBase + end) & ~((ulong)page - 1);
                if (last <= first) continue;
                if (Madvise((nint)first, (nuint)(last - first), MadvDontNeed) == 0) released += (long)(last - first) / 1024;
            }
            return released;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    /// <summary>The LOAD segments of an ELF64 little-endian executable that are not writable, as offsets from its load address.</summary>
    private static List<(ulong Start, ulong End)> ReadOnlySegments(string exe)
    {
        var result = new List<(ulong, ulong)>();
        using var file = File.OpenRead(exe);
        Span<byte> header = stackalloc byte[64];
        if (file.Read(header) != 64 || header[0] != 0x7f || header[1] != (byte)'E' || header[2] != (byte)'L' || header[3] != (byte)'F'
            || header[4] != 2 || header[5] != 1) return result;
        var phoff = BinaryPrimitives.ReadUInt64LittleEndian(header[32..]);
        var phentsize = BinaryPrimitives.ReadUInt16LittleEndian(header[54..]);
        var phnum = BinaryPrimitives.ReadUInt16LittleEndian(header[56..]);
        if (phentsize < 56) return result;
        var table = new byte[phentsize * phnum];
        file.Position = (long)phoff;
        file.ReadExactly(table);
        for (var i = 0; i < phnum; i++)
        {
            var entry = table.AsSpan(i * phentsize, phentsize);
            var type = BinaryPrimitives.ReadUInt32LittleEndian(entry);
            var flags = BinaryPrimitives.ReadUInt32LittleEndian(entry[4..]);
            var vaddr = BinaryPrimitives.ReadUInt64LittleEndian(entry[16..]);
            var filesz = BinaryPrimitives.ReadUInt64LittleEndian(entry[32..]);
            var memsz = BinaryPrimitives.ReadUInt64LittleEndian(entry[40..]);
            // A read-only segment is all file bytes; a larger size in memory would be zeroed memory of its own.
            if (type == PtLoad && (flags & PfWrite) == 0 && filesz == memsz) result.Add((vaddr, vaddr + filesz));
        }
        return result;
    }

    /// <summary>Where the executable's first page (file offset 0) is mapped, from <c>/proc/self/maps</c>; 0 if not found.</summary>
    private static ulong LoadBase(string exe)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            // "start-end perms offset dev inode path"
            var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 6 || parts[5].Trim() != exe || parts[2].Trim('0').Length != 0) continue;
            var dash = parts[0].IndexOf('-');
            return ulong.Parse(parts[0].AsSpan(0, dash), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        }
        return 0;
    }

    [DllImport("libc", EntryPoint = "madvise", SetLastError = true)]
    private static extern int Madvise(nint address, nuint length, int advice);
}
