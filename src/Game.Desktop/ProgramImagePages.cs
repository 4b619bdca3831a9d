using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Brightworks.Desktop;

/// <summary>
/// Hands the read-only pages of this program's own executable back to the system (Linux only). A natively compiled
/// program reads most of its file once while it starts: its packed type data (unpacked into a section of its own before
/// the first line runs), the start-up code and its relocation tables. Those pages stay resident although nothing reads
/// them again. Releasing the read-only segments (never the written ones, nor a read-only page the runtime wrote to)
/// drops them from the process; a page that is read again comes back from the file through the page cache, as at the
/// first read, with the same bytes.
/// </summary>
public static class ProgramImagePages
{
    private const int MadvDontNeed = 4;
    private const uint PtLoad = 1;
    private const uint PfWrite = 2;

    /// <summary>Releases the executable's clean read-only pages; returns their size in KiB, or 0 where nothing was done.</summary>
    public static long Release()
    {
        if (!OperatingSystem.IsLinux()) return 0;
        try
        {
            var exe = File.ResolveLinkTarget("/proc/self/exe", returnFinalTarget: true)?.FullName;
            if (exe == null) return 0;
            var segments = ReadOnlySegments(exe);
            if (segments.Count == 0) return 0;
            long released = 0;
            // Read a line at a time: the whole text is a few megabytes, and as one string it lay on the large-object
            // heap, dead but kept, until a full collection, which a session on the floor seldom has.
            foreach (var (start, end) in Releasable(File.ReadLines("/proc/self/smaps"), exe, segments, Environment.SystemPageSize))
                if (Madvise((nint)start, (nuint)(end - start), MadvDontNeed) == 0) released += (long)(end - start) / 1024;
            return released;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    /// <summary>
    /// The address ranges that may be released: the executable's mappings (from the lines of <c>/proc/self/smaps</c>) that
    /// lie in a read-only segment and hold no page of their own. The runtime writes a few values into its read-only
    /// data once (it makes the page writable, writes and protects it again, which gives that page a mapping of its
    /// own holding a private copy): releasing such a mapping would bring the file's bytes back and lose the write, so
    /// a mapping with anonymous or privately written pages is kept whole. <paramref name="segments"/> are offsets from
    /// the executable's load address (the start of its mapping at file offset 0).
    /// </summary>
    public static List<(ulong Start, ulong End)> Releasable(IEnumerable<string> smaps, string exe, IReadOnlyList<(ulong Start, ulong End)> segments, int pageSize)
    {
        ArgumentNullException.ThrowIfNull(smaps);
        ArgumentNullException.ThrowIfNull(segments);
        var mappings = new List<(ulong Start, ulong End, bool Clean)>();
        ulong loadBase = 0;
        var baseFound = false;
        (ulong Start, ulong End, bool Mine, bool Clean)? current = null;
        void Close()
        {
            if (current is { Mine: true } c) mappings.Add((c.Start, c.End, c.Clean));
            current = null;
        }
        foreach (var line in smaps)
        {
            // A mapping's header: "start-end perms offset dev inode [path]"; its fields follow, one a line.
            var dash = line.IndexOf('-', StringComparison.Ordinal);
            if (dash is > 0 and < 17 && char.IsAsciiHexDigit(line[0]) && line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries) is { Length: >= 5 } parts)
            {
                Close();
                var path = parts.Length > 5 ? parts[5].Trim() : "";
                var range = parts[0].Split('-');
                var start = ulong.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                var end = ulong.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                var mine = path == exe;
                if (mine && !baseFound && parts[2].Trim('0').Length == 0)
                {
                    loadBase = start;
                    baseFound = true;
                }
                current = (start, end, mine && parts[1] is "r--p" or "r-xp", true);
                continue;
            }
            if (current is { Mine: true } open && (line.StartsWith("Anonymous:", StringComparison.Ordinal) || line.StartsWith("Private_Dirty:", StringComparison.Ordinal))
                && !line.AsSpan(line.IndexOf(':', StringComparison.Ordinal) + 1).Trim().StartsWith("0 ", StringComparison.Ordinal))
                current = open with { Clean = false };
        }
        Close();
        var result = new List<(ulong, ulong)>();
        if (!baseFound) return result;
        var mask = ~((ulong)pageSize - 1);
        foreach (var (segmentStart, segmentEnd) in segments)
        {
            // Whole pages inside the segment only: the page a written segment shares with it stays.
            var first = (loadBase + segmentStart + (ulong)pageSize - 1) & mask;
            var last = (loadBase + segmentEnd) & mask;
            foreach (var (start, end, clean) in mappings)
            {
                if (!clean) continue;
                var from = Math.Max(first, start);
                var to = Math.Min(last, end);
                if (to > from) result.Add((from, to));
            }
        }
        return result;
    }

    /// <summary>The LOAD segments of an ELF64 little-endian executable that are not writable, as offsets from its load address.</summary>
    public static List<(ulong Start, ulong End)> ReadOnlySegments(string exe)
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

    [DllImport("libc", EntryPoint = "madvise", SetLastError = true)]
    private static extern int Madvise(nint address, nuint length, int advice);
}
