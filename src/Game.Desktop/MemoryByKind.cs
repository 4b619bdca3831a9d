using System.Globalization;

namespace Brightworks.Desktop;

/// <summary>
/// The resident memory of this process by kind, read from <c>/proc/self/smaps</c> (Linux only): the managed heap
/// (the collector's committed memory), other anonymous memory (the C heap, thread stacks, the runtime's own data),
/// code compiled at run time (anonymous executable mappings), the program's own images (its executable or
/// assemblies and the runtime's libraries; a native executable's type data, written at start into the zeroed section
/// after its file, too), the graphics driver (Mesa, LLVM, the GL and X libraries), and every other
/// file mapping (fonts, ICU data, the C library). The start-up benchmark prints it beside a bare window's, so the next
/// reader sees where the memory goes.
/// </summary>
public static class MemoryByKind
{
    public static readonly string[] Kinds = ["managed", "native-heap", "jit-code", "images", "driver", "other-files"];

    /// <summary>Resident KiB per kind of <see cref="Kinds"/>, or null off Linux. <paramref name="managedCommittedBytes"/> is the collector's committed memory (0 for a program without it).</summary>
    public static Dictionary<string, long>? Read(long managedCommittedBytes, string smaps = "/proc/self/smaps")
    {
        if (!File.Exists(smaps)) return null;
        var kib = Kinds.ToDictionary(k => k, _ => 0L);
        string? kind = null;
        long anonymous = 0;
        // Where the last mapping of a program image ended, and whether that image is an executable of its own.
        var imageEnd = "";
        foreach (var line in File.ReadLines(smaps))
        {
            // A mapping's header: "start-end perms offset dev inode [path]".
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.IndexOf('-') is > 0 and var dash && dash < 17)
            {
                var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                var perms = parts.Length > 1 ? parts[1] : "";
                var path = parts.Length > 5 ? parts[5].Trim() : "";
                var start = line[..dash];
                kind = Classify(path, perms);
                // A natively compiled program writes its type data into the zeroed section that follows its file's last
                // mapping at start: that is the program's image, not the native heap.
                if (kind == "anonymous" && path.Length == 0 && start == imageEnd) kind = "images";
                imageEnd = kind == "images" && path.Length > 0 && !path.EndsWith(".dll", StringComparison.Ordinal) ? parts[0][(dash + 1)..] : "";
                continue;
            }
            if (kind == null || !line.StartsWith("Rss:", StringComparison.Ordinal)) continue;
            var digits = new string(line.AsSpan(4).ToArray().Where(char.IsAsciiDigit).ToArray());
            if (!long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var value)) continue;
            if (kind == "anonymous") anonymous += value;
            else kib[kind] += value;
        }
        // The collector's committed memory is anonymous; the rest of the anonymous memory is the native heap's.
        var managed = Math.Min(anonymous, managedCommittedBytes / 1024);
        kib["managed"] = managed;
        kib["native-heap"] = anonymous - managed;
        return kib;
    }

    private static string Classify(string path, string perms)
    {
        if (path.Length == 0 || path.StartsWith('['))
            return perms.Contains('x') ? "jit-code" : "anonymous"; // [heap], [stack] and unnamed mappings
        if (path.StartsWith("/memfd:doublemapper", StringComparison.Ordinal)) return "jit-code";
        if (path.StartsWith("/memfd:", StringComparison.Ordinal) || path.StartsWith("/dev/zero", StringComparison.Ordinal) || path.StartsWith("/SYSV", StringComparison.Ordinal))
            return "anonymous";
        var name = Path.GetFileName(path);
        if (name.Contains("LLVM", StringComparison.Ordinal) || name.Contains("dri", StringComparison.Ordinal) || name.Contains("gallium", StringComparison.Ordinal)
            || name.StartsWith("libGL", StringComparison.Ordinal) || name.StartsWith("libEGL", StringComparison.Ordinal) || name.StartsWith("libX", StringComparison.Ordinal)
            || name.StartsWith("libxcb", StringComparison.Ordinal) || name.StartsWith("libglapi", StringComparison.Ordinal) || name.StartsWith("libdrm", StringComparison.Ordinal)
            || name.StartsWith("libgbm", StringComparison.Ordinal) || name.StartsWith("libvulkan", StringComparison.Ordinal) || path.Contains("/dri/", StringComparison.Ordinal)
            || name.StartsWith("libraylib", StringComparison.Ordinal) || name.StartsWith("libsensors", StringComparison.Ordinal) || name.StartsWith("libelf", StringComparison.Ordinal)
            || name.StartsWith("libz3", StringComparison.Ordinal) || name.StartsWith("libedit", StringComparison.Ordinal))
            return "driver";
        if (path.StartsWith(AppContext.BaseDirectory, StringComparison.Ordinal) || path.Contains("/dotnet/shared/", StringComparison.Ordinal)
            || name.EndsWith(".dll", StringComparison.Ordinal) || name.StartsWith("libcoreclr", StringComparison.Ordinal) || name.StartsWith("libclrjit", StringComparison.Ordinal)
            || name.StartsWith("libSystem.", StringComparison.Ordinal) || name.StartsWith("libhostfxr", StringComparison.Ordinal) || name.StartsWith("libhostpolicy", StringComparison.Ordinal))
            return "images";
        return "other-files";
    }

    /// <summary>The trace lines, one a kind: "memory-KIND-kib N"; none off Linux.</summary>
    public static IEnumerable<string> TraceLines(long managedCommittedBytes)
    {
        var kib = Read(managedCommittedBytes);
        return kib == null ? [] : Kinds.Select(k => $"memory-{k}-kib {kib[k].ToString(CultureInfo.InvariantCulture)}");
    }
}
