using System.Globalization;

namespace Brightworks.StartupBenchmark;

/// <summary>
/// Reads the lines a game run wrote once a minute with <c>BRIGHTWORKS_MEMORY_PARTS</c> set ("parts minute=M
/// name=value ...", see the desktop program's MemoryParts) and prints each figure at the given minute and at the last
/// line, with what it grew by in between, so a window soak's growth can be put on the part that grew.
/// </summary>
internal static class MemoryPartsReport
{
    public const string Variable = "BRIGHTWORKS_MEMORY_PARTS";

    /// <summary>Each line's minute and its figures, in the order written; lines of another kind are skipped.</summary>
    public static List<(double Minute, Dictionary<string, long> Figures)> Read(string path)
    {
        var inv = CultureInfo.InvariantCulture;
        var lines = new List<(double, Dictionary<string, long>)>();
        if (!File.Exists(path)) return lines;
        foreach (var line in File.ReadLines(path))
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length < 2 || words[0] != "parts" || !words[1].StartsWith("minute=", StringComparison.Ordinal)
                || !double.TryParse(words[1]["minute=".Length..], NumberStyles.Float, inv, out var minute)) continue;
            var figures = new Dictionary<string, long>(StringComparer.Ordinal);
            foreach (var word in words.Skip(2))
                if (word.IndexOf('=') is > 0 and var at && long.TryParse(word[(at + 1)..], NumberStyles.AllowLeadingSign, inv, out var value))
                    figures[word[..at]] = value;
            lines.Add((minute, figures));
        }
        return lines;
    }

    /// <summary>Whether the file holds a line written at <paramref name="minute"/> or later.</summary>
    public static bool Reached(string path, double minute) => Read(path).Any(l => l.Minute >= minute);

    /// <summary>
    /// The table of every figure at the first line from <paramref name="from"/> minutes on and at the last line: value,
    /// value, growth (KiB figures also in MiB); null when the file holds no such two lines.
    /// </summary>
    public static string? Table(string name, string path, double from)
    {
        var lines = Read(path);
        var start = lines.FindIndex(l => l.Minute >= from - 0.05);
        if (start < 0 || start == lines.Count - 1) return null;
        var (early, a) = lines[start];
        var (late, b) = lines[^1];
        var inv = CultureInfo.InvariantCulture;
        var text = new System.Text.StringBuilder();
        text.AppendLine(inv, $"{name}: the parts at minute {early:0.0} and {late:0.0} ({path})");
        text.AppendLine(inv, $"  {"",-32}{"at " + early.ToString("0.0", inv),14}{"at " + late.ToString("0.0", inv),14}{"growth",12}{"growth (MiB)",14}");
        foreach (var key in a.Keys.Concat(b.Keys).Distinct())
        {
            var before = a.TryGetValue(key, out var x) ? x.ToString(inv) : "-";
            var after = b.TryGetValue(key, out var y) ? y.ToString(inv) : "-";
            var growth = a.ContainsKey(key) && b.ContainsKey(key) ? (y - x).ToString("+0;-0;0", inv) : "";
            var mib = key.EndsWith("-kib", StringComparison.Ordinal) && growth.Length > 0 ? ((y - x) / 1024.0).ToString("+0.00;-0.00;0.00", inv) : "";
            text.AppendLine(inv, $"  {key,-32}{before,14}{after,14}{growth,12}{mib,14}");
        }
        return text.ToString();
    }
}
