using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using _Scripts.Services.Localization.Formatting;

namespace TermCatalogue;

/// <summary>
/// The other languages of the term table. Each language's texts are kept in <c>translations/&lt;Column&gt;.txt</c>
/// ("Key = text" lines, "#" comment lines, in any order), where Column is the table's column for that language.
/// <see cref="Check"/> compares a language file with the English column of the table: every key must be there
/// once, with the English text's placeholders and rich-text tags and no more characters than the row's MaxLenght;
/// a text written as plural forms has every form its language's rules need, each held to those checks.
/// <see cref="Write"/> puts the files' texts into the table's columns, leaving the rest of each row as it is.
/// </summary>
public static partial class Translations
{
    /// <summary>The table's columns of the other languages, in the table's order.</summary>
    public static readonly string[] Columns =
        ["German", "Spanish", "French", "Italian", "Portuguese", "ChineseSimplified", "ChineseTraditional", "Russian", "Korean", "Japanese", "Turkish"];

    public static string TablePath(string root) => Path.Combine(root, "src/Game/Content/Balancing/LocalizationEntity.json");

    public static string FilePath(string root, string column) => Path.Combine(root, "tools/TermCatalogue/translations", column + ".txt");

    /// <summary>Reads a language file; a line that is not "Key = text" or a key written twice is an error.</summary>
    public static Dictionary<string, string> Read(string path, List<string> errors)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        var lineNumber = 0;
        foreach (var raw in File.ReadLines(path))
        {
            lineNumber++;
            if (raw.Trim().Length == 0 || raw.TrimStart().StartsWith('#')) continue;
            var eq = raw.IndexOf(" = ", StringComparison.Ordinal);
            if (eq <= 0) { errors.Add($"{Path.GetFileName(path)}:{lineNumber}: expected \"Key = text\""); continue; }
            var key = raw[..eq].Trim();
            if (!texts.TryAdd(key, raw[(eq + 3)..].TrimEnd()))
                errors.Add($"{Path.GetFileName(path)}:{lineNumber}: {key} is written twice");
        }
        return texts;
    }

    /// <summary>Every fault of one language's texts against the English rows of the table.</summary>
    public static List<string> Check(JsonArray rows, string column, IReadOnlyDictionary<string, string> texts)
    {
        var errors = new List<string>();
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            var key = (string)row!["Key"]!;
            keys.Add(key);
            var english = (string?)row["English"] ?? string.Empty;
            var max = (int?)row["MaxLenght"] ?? int.MaxValue;
            if (!texts.TryGetValue(key, out var text) || text.Length == 0) { errors.Add($"{column}: {key} has no text"); continue; }
            errors.AddRange(TextFaults(key, english, text, max, column).Select(fault => $"{column}: {fault}"));
        }
        errors.AddRange(texts.Keys.Where(key => !keys.Contains(key)).Select(key => $"{column}: {key} is not a key of the term table"));
        return errors;
    }

    /// <summary>
    /// What is wrong with one translated text: its length, its placeholders and its tags, and for a text written as
    /// plural forms (<see cref="_Scripts.Services.Localization.Formatting.PluralForms"/>) each form's, measured against
    /// the English form of "other", and forms the language's rules do not have or that are left out.
    /// </summary>
    public static IEnumerable<string> TextFaults(string key, string english, string text, int maxLength, string language = "English")
    {
        foreach (var fault in PluralForms.Faults(text, language)) yield return $"{key} {fault}";
        foreach (var fault in LanguageRules.Faults(key, text, language)) yield return fault;
        var englishText = PluralForms.Select(english, PluralForms.Other);
        foreach (var (category, form) in PluralForms.Parse(text))
        {
            var name = PluralForms.HasForms(text) ? $"{key} [{category}]" : key;
            if (form.Length > maxLength) yield return $"{name} has {form.Length} characters, more than its {maxLength}";
            var wantedPlaceholders = Placeholders(englishText);
            var placeholders = Placeholders(form);
            if (!wantedPlaceholders.SequenceEqual(placeholders))
                yield return $"{name} has the placeholders [{string.Join(" ", placeholders)}], the English [{string.Join(" ", wantedPlaceholders)}]";
            var wantedTags = Tags(englishText);
            var tags = Tags(form);
            if (!wantedTags.SequenceEqual(tags))
                yield return $"{name} has the tags [{string.Join(" ", tags)}], the English [{string.Join(" ", wantedTags)}]";
        }
    }

    /// <summary>Puts every language file that exists into its column of the table and writes the table back.</summary>
    public static List<string> Write(string root)
    {
        var errors = new List<string>();
        var table = JsonNode.Parse(File.ReadAllText(TablePath(root)))!;
        var rows = table["Params"]!.AsArray();
        foreach (var column in Columns)
        {
            var path = FilePath(root, column);
            if (!File.Exists(path)) continue;
            var texts = Read(path, errors);
            errors.AddRange(Check(rows, column, texts));
            foreach (var row in rows)
                if (texts.TryGetValue((string)row!["Key"]!, out var text)) row[column] = text;
        }
        if (errors.Count == 0) File.WriteAllText(TablePath(root), Serialize(rows));
        return errors;
    }

    /// <summary>Faults of the language files against the table, and of the table against the files (a column that reads otherwise).</summary>
    public static List<string> CheckAll(string root)
    {
        var errors = new List<string>();
        var rows = JsonNode.Parse(File.ReadAllText(TablePath(root)))!["Params"]!.AsArray();
        foreach (var row in rows)
            errors.AddRange(PluralForms.Faults((string?)row!["English"] ?? string.Empty, "English").Select(fault => $"English: {(string)row["Key"]!} {fault}"));
        foreach (var column in Columns)
        {
            var path = FilePath(root, column);
            if (!File.Exists(path)) { errors.Add($"{column}: {Path.GetFileName(path)} is missing"); continue; }
            var texts = Read(path, errors);
            errors.AddRange(Check(rows, column, texts));
            foreach (var row in rows)
            {
                var key = (string)row!["Key"]!;
                if (texts.TryGetValue(key, out var text) && (string?)row[column] != text)
                    errors.Add($"{column}: {key} reads otherwise in the term table; run the tool with --write-table");
            }
        }
        return errors;
    }

    /// <summary>The table as the game ships it: one row a line, texts in UTF-8 as they are.</summary>
    public static string Serialize(JsonArray rows)
    {
        var options = new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        var sb = new StringBuilder("{\"Params\":[\n");
        for (var i = 0; i < rows.Count; i++)
            sb.Append(rows[i]!.ToJsonString(options)).Append(i < rows.Count - 1 ? ",\n" : "\n");
        return sb.Append("]}\n").ToString();
    }

    /// <summary>The placeholders of a text by index and format, sorted, so that reordering them for the grammar is allowed.</summary>
    static List<string> Placeholders(string text) =>
        PlaceholderPattern().Matches(text.Replace("{{", "").Replace("}}", "")).Select(m => m.Value).Order(StringComparer.Ordinal).ToList();

    static List<string> Tags(string text) => TagPattern().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal).ToList();

    [GeneratedRegex(@"\{\d+(?:[,:][^}]*)?\}")]
    private static partial Regex PlaceholderPattern();

    [GeneratedRegex(@"<[^<>]+>")]
    private static partial Regex TagPattern();
}
