namespace NamespaceSync;

/// <summary>
/// The namespace rule: a file under src/Game/&lt;top&gt;/&lt;a&gt;/&lt;b&gt;/ belongs to <c>_Scripts.&lt;Kind&gt;.&lt;Top&gt;.&lt;A&gt;.&lt;B&gt;</c>
/// (for <c>core</c>, whose kind is its own name, <c>_Scripts.Core.&lt;A&gt;.&lt;B&gt;</c>). A folder's segment comes from the
/// table's override (by path, then by name), else from the type names declared in the folder that spell the folder's
/// name (CashStorageModel gives <c>cashstorage</c> its CashStorage), else from the name with its first letter raised.
/// </summary>
sealed class Layout
{
    public const string Root = "_Scripts";

    readonly Dictionary<string, string> _kinds;
    readonly Dictionary<string, string> _segmentByPath;
    readonly Dictionary<string, string> _segmentByName;
    readonly Dictionary<string, List<string>> _typeNamesByFolder;
    readonly Dictionary<string, string> _segments = new(StringComparer.Ordinal);
    public List<string> Problems { get; } = new();
    /// <summary>How each folder's segment was found, for the report: path -> (segment, source).</summary>
    public SortedDictionary<string, (string Segment, string Source)> Decisions { get; } = new(StringComparer.Ordinal);

    Layout(Dictionary<string, string> kinds, Dictionary<string, string> byPath, Dictionary<string, string> byName,
        Dictionary<string, List<string>> typeNamesByFolder)
    {
        _kinds = kinds;
        _segmentByPath = byPath;
        _segmentByName = byName;
        _typeNamesByFolder = typeNamesByFolder;
    }

    /// <summary>Reads the table (<c>kind TOP Kind</c> and <c>segment NAME-OR-PATH Segment</c> lines).</summary>
    public static Layout Load(string tablePath, Dictionary<string, List<string>> typeNamesByFolder)
    {
        var kinds = new Dictionary<string, string>(StringComparer.Ordinal);
        var byPath = new Dictionary<string, string>(StringComparer.Ordinal);
        var byName = new Dictionary<string, string>(StringComparer.Ordinal);
        var lineNumber = 0;
        foreach (var raw in File.ReadLines(tablePath))
        {
            lineNumber++;
            var line = raw.Split('#')[0].Trim();
            if (line.Length == 0) continue;
            var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 3 || (parts[0] != "kind" && parts[0] != "segment") || !IsIdentifier(parts[2]))
                throw new FormatException($"{tablePath} line {lineNumber}: expected 'kind TOP Kind' or 'segment FOLDER Segment', got '{raw}'");
            var table = parts[0] == "kind" ? kinds : parts[1].Contains('/') ? byPath : byName;
            if (!table.TryAdd(parts[1], parts[2]))
                throw new FormatException($"{tablePath} line {lineNumber}: '{parts[1]}' is listed twice");
        }
        return new Layout(kinds, byPath, byName, typeNamesByFolder);
    }

    static bool IsIdentifier(string s) =>
        s.Length > 0 && (char.IsLetter(s[0]) || s[0] == '_') && s.All(c => char.IsLetterOrDigit(c) || c == '_');

    /// <summary>The namespace of a file in <paramref name="folder"/> (a path relative to src/Game, '/' separated,
    /// empty for the project folder itself), or null for the project folder.</summary>
    public string? NamespaceOf(string folder)
    {
        if (folder.Length == 0) return null;
        var parts = folder.Split('/');
        if (!_kinds.TryGetValue(parts[0], out var kind))
        {
            var problem = $"top folder '{parts[0]}' has no 'kind' line in the table";
            if (!Problems.Contains(problem)) Problems.Add(problem);
            kind = "Entities";
        }
        var segments = new List<string> { Root, kind };
        for (var i = 0; i < parts.Length; i++)
        {
            var segment = SegmentOf(string.Join('/', parts.Take(i + 1)));
            if (i == 0 && segment == kind) continue;
            segments.Add(segment);
        }
        return string.Join('.', segments);
    }

    string SegmentOf(string path)
    {
        if (_segments.TryGetValue(path, out var known)) return known;
        var name = path[(path.LastIndexOf('/') + 1)..];
        string segment, source;
        if (_segmentByPath.TryGetValue(path, out var byPath)) (segment, source) = (byPath, "table (path)");
        else if (_segmentByName.TryGetValue(name, out var byName)) (segment, source) = (byName, "table (name)");
        else if (FromTypeNames(path, name) is { } fromTypes) (segment, source) = (fromTypes.Segment, "type " + fromTypes.Type);
        else
        {
            segment = char.ToUpperInvariant(name[0]) + name[1..];
            source = "first letter";
        }
        if (!IsIdentifier(segment)) Problems.Add($"folder '{path}' gives no identifier ('{segment}'): add a 'segment' line");
        _segments[path] = segment;
        Decisions[path] = (segment, source);
        return segment;
    }

    /// <summary>The spelling of <paramref name="name"/> in the names of the types declared directly in the folder:
    /// a run of the type's name, equal to the folder's name but for case, that starts at a capital letter (or the
    /// name's start) and ends at the name's end or before a capital letter or digit. The most frequent spelling wins,
    /// then the ordinal first.</summary>
    (string Segment, string Type)? FromTypeNames(string path, string name)
    {
        if (!_typeNamesByFolder.TryGetValue(path, out var typeNames)) return null;
        var found = new Dictionary<string, (int Count, string Type)>(StringComparer.Ordinal);
        foreach (var type in typeNames)
        {
            for (var start = type.IndexOf(name, StringComparison.OrdinalIgnoreCase); start >= 0;
                 start = type.IndexOf(name, start + 1, StringComparison.OrdinalIgnoreCase))
            {
                var end = start + name.Length;
                var startsWord = start == 0 || char.IsUpper(type[start]) || type[start - 1] == '_';
                var endsWord = end == type.Length || char.IsUpper(type[end]) || char.IsDigit(type[end]) || type[end] == '_';
                if (!startsWord || !endsWord) continue;
                var spelling = type.Substring(start, name.Length);
                if (!char.IsUpper(spelling[0])) spelling = char.ToUpperInvariant(spelling[0]) + spelling[1..];
                found[spelling] = found.TryGetValue(spelling, out var seen) ? (seen.Count + 1, seen.Type) : (1, type);
                break;
            }
        }
        if (found.Count == 0) return null;
        var best = found.OrderByDescending(p => p.Value.Count).ThenBy(p => p.Key, StringComparer.Ordinal).First();
        return (best.Key, best.Value.Type);
    }
}
