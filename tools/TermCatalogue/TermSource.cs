using System.Text.RegularExpressions;

namespace TermCatalogue;

/// <summary>Reads a hand-written term file and counts the placeholders of a text.</summary>
public static class TermSource
{
    public static List<TermRow> Parse(string path)
    {
        var rows = new List<TermRow>();
        var description = string.Empty;
        var lineNumber = 0;
        foreach (var raw in File.ReadLines(path))
        {
            lineNumber++;
            var line = raw.Trim();
            if (line.Length == 0) continue;
            if (line.StartsWith('#')) { description = line[1..].Trim(); continue; }
            var eq = line.IndexOf(" = ", StringComparison.Ordinal);
            if (eq <= 0) throw new FormatException($"{path}:{lineNumber}: expected \"Key = text\"");
            rows.Add(new TermRow(line[..eq].Trim(), line[(eq + 3)..], description));
        }
        return rows;
    }

    /// <summary>The number of arguments a text takes: its highest placeholder plus one; a gap is an error.</summary>
    public static int CountVariables(string text)
    {
        var indices = Regex.Matches(text.Replace("{{", "").Replace("}}", ""), @"\{(\d+)(?:[,:][^}]*)?\}")
            .Select(m => int.Parse(m.Groups[1].Value)).Distinct().Order().ToList();
        for (var i = 0; i < indices.Count; i++)
            if (indices[i] != i) throw new FormatException($"placeholder {{{i}}} is missing in \"{text}\"");
        return indices.Count;
    }
}
