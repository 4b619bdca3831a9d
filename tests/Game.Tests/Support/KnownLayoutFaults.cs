using System.Runtime.CompilerServices;

namespace Game.Tests.Support;

/// <summary>
/// The layout faults the game still has, in tests/Game.Tests/ui/known-layout-faults.txt, one a line:
/// <c>test class | state | fault</c>, the fault as <see cref="LayoutFault.Key"/> reads it (no pixel measures, no texts
/// that change with play). A test that checks layouts compares what it found in each state it checked with the lines
/// of its class for those states: a fault that is not listed fails, and so does a listed one that no longer occurs,
/// so the list only shrinks as faults are mended. With <see cref="WriteVariable"/> set, the tests rewrite their own
/// lines instead of comparing: <c>LAYOUT_FAULTS_WRITE=1 dotnet test tests/Game.Tests</c> (or a filter naming the classes
/// whose faults changed: each rewrites only its own lines, for the states it checked).
/// </summary>
public static class KnownLayoutFaults
{
    public const string WriteVariable = "LAYOUT_FAULTS_WRITE";

    private const string Separator = " | ";

    /// <summary>What follows a line's fault: why it is still there (whose area it is, what mends it); kept when the lines are rewritten.</summary>
    private const string ReasonMark = "  # ";

    private const string Header =
        """
        # The layout faults the game still has, one a line: test class | state | element and what is wrong with it.
        # Each is to be mended by the layout (a reserved band for the HUD, a wider box, a text that wraps, art where a
        # shape stands). The list may only shrink: a test fails on a fault that is not listed and on a listed one that no
        # longer occurs. `LAYOUT_FAULTS_WRITE=1 dotnet test tests/Game.Tests` rewrites the list from what the tests find
        # (with a --filter, only the lines of the classes it runs, for the states they check). What follows "  # " on a
        # line is why it is still there; a rewrite keeps it.
        """;

    private static readonly object FileLock = new();

    public static string ListPath([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "ui", "known-layout-faults.txt"));

    /// <summary>The test class a source file holds (one a file, named after it).</summary>
    public static string OwnerOf(string callerFile) => Path.GetFileNameWithoutExtension(callerFile);

    /// <summary>
    /// Fails unless the faults found in <paramref name="states"/> are exactly the listed ones of <paramref name="owner"/>
    /// for those states (or rewrites those lines when <see cref="WriteVariable"/> is set).
    /// </summary>
    public static void AssertAsListed(string owner, IReadOnlyCollection<string> states, IEnumerable<LayoutFault> found)
    {
        var checkedStates = states.ToHashSet(StringComparer.Ordinal);
        var lines = found.Select(f => Line(owner, f)).ToHashSet(StringComparer.Ordinal);
        var path = ListPath();
        lock (FileLock)
        {
            var all = Read(path);
            bool Mine(string line) => line.StartsWith(owner + Separator, StringComparison.Ordinal)
                                      && checkedStates.Contains(line[(owner.Length + Separator.Length)..].Split(Separator)[0]);
            if (Environment.GetEnvironmentVariable(WriteVariable) is { Length: > 0 })
            {
                var reasons = Reasons(path);
                var kept = all.Where(l => !Mine(l)).Concat(lines).Distinct().Order(StringComparer.Ordinal);
                File.WriteAllText(path, Header + "\n" + string.Join("", kept.Select(l => l + (reasons.TryGetValue(l, out var why) ? ReasonMark + why : "") + "\n")));
                return;
            }
            var listed = all.Where(Mine).ToHashSet(StringComparer.Ordinal);
            var added = lines.Where(l => !listed.Contains(l)).Order(StringComparer.Ordinal).ToList();
            var gone = listed.Where(l => !lines.Contains(l)).Order(StringComparer.Ordinal).ToList();
            var message = "";
            if (added.Count > 0)
                message += $"{added.Count} layout faults are not in tests/Game.Tests/ui/known-layout-faults.txt; mend them:\n"
                           + string.Join("\n", Grouped(owner, found.Where(f => added.Contains(Line(owner, f))))) + "\n";
            if (gone.Count > 0)
                message += $"{gone.Count} lines of tests/Game.Tests/ui/known-layout-faults.txt no longer occur; take them out "
                           + $"({WriteVariable}=1 and the test run again rewrites them):\n" + string.Join("\n", gone) + "\n";
            if (message.Length > 0) throw new Xunit.Sdk.XunitException(message);
        }
    }

    /// <summary>
    /// The faults as the report reads them: one fault met in several states (a label across a button in each language
    /// and at both ends of the view) once, with the first state's measures and the states it was met in.
    /// </summary>
    private static IEnumerable<string> Grouped(string owner, IEnumerable<LayoutFault> faults) =>
        faults.GroupBy(f => f.Key[(f.State.Length + 2)..], StringComparer.Ordinal)
            .Select(g => g.Count() == 1
                ? owner + Separator + g.First()
                : $"{owner}{Separator}{g.First().ToString()[(g.First().State.Length + 2)..]}\n    in {g.Count()} states: {string.Join("; ", g.Select(f => f.State).Distinct())}");

    /// <summary>The listed lines of <paramref name="owner"/>.</summary>
    public static List<string> Listed(string owner) =>
        Read(ListPath()).Where(l => l.StartsWith(owner + Separator, StringComparison.Ordinal)).ToList();

    private static string Line(string owner, LayoutFault f) =>
        owner + Separator + f.State + Separator + f.Key[(f.State.Length + 2)..];

    private static List<string> Read(string path) =>
        File.Exists(path) ? File.ReadAllLines(path).Select(l => WithoutReason(l).Trim()).Where(l => l.Length > 0 && !l.StartsWith('#')).ToList() : [];

    /// <summary>The reasons the listed lines give, by line.</summary>
    private static Dictionary<string, string> Reasons(string path)
    {
        var reasons = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(path)) return reasons;
        foreach (var line in File.ReadAllLines(path))
            if (!line.StartsWith('#') && line.IndexOf(ReasonMark, StringComparison.Ordinal) is var at and > 0)
                reasons.TryAdd(line[..at].Trim(), line[(at + ReasonMark.Length)..].Trim());
        return reasons;
    }

    private static string WithoutReason(string line) =>
        !line.StartsWith('#') && line.IndexOf(ReasonMark, StringComparison.Ordinal) is var at and > 0 ? line[..at] : line;
}
