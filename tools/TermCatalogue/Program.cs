// Writes the English term rows of the game's texts as TSV files (Key, NumberOfVariables, English, description),
// one file per topic, for merging into the term table.
//
// Sources (all readable, all in this folder):
//   terms/<topic>.txt   hand-written terms: "Key = English text"; a line "# text" starts a section and becomes
//                       the description of the rows below it; blank lines are ignored.
//   ResourceNames.cs    the resource names: the regular resources are read from the Resource enumeration's
//                       source and turned into words and plurals by the rules there; the event resources
//                       are the four lists of the event factories.
//
// NumberOfVariables is counted from the placeholders {0}, {1}, ... of the text (a gap is an error). Every key is
// written, also those the term table already holds (the table keeps its own row for them; the count of keys it
// does not hold yet is printed), and a key written twice with different texts is an error.
//
//   translations/<Column>.txt   the other eleven languages, one file each ("Key = text"), named by the term
//                       table's column (German, Spanish, ..., Turkish); see Translations.cs.
//   A term shown with a number may be written as plural forms, one per category of its language's rules:
//   "[one]{0} seltene Karte[other]{0} seltene Karten", Russian "[one]…[few]…[many]…[other]…" (the game's
//   localization/formatting/PluralForms.cs, linked into this tool, holds the rules and the check).
//
// Usage: dotnet run --project tools/TermCatalogue [-- OUTPUT_DIR] [--differences]
//        (default OUTPUT_DIR: tools/TermCatalogue/out in the repository the tool runs from; git ignores it)
//        --differences lists the keys whose text in the table differs from the catalogue's.
//        dotnet run --project tools/TermCatalogue -- --write-table   writes the translations into the term table
//        dotnet run --project tools/TermCatalogue -- --check         fails (exit 1) on a missing term, a placeholder or
//                       tag that differs from the English, a text over its MaxLenght, or a table out of date
using System.Text;
using System.Text.Json.Nodes;
using TermCatalogue;

var root = FindRoot(AppContext.BaseDirectory) ?? FindRoot(Directory.GetCurrentDirectory())
    ?? throw new DirectoryNotFoundException("Run from inside the repository.");
if (args.Contains("--write-table") || args.Contains("--check"))
{
    var faults = args.Contains("--check") ? Translations.CheckAll(root) : Translations.Write(root);
    foreach (var fault in faults) Console.Error.WriteLine(fault);
    Console.WriteLine(faults.Count == 0 ? "the term table's languages are complete" : $"{faults.Count} faults");
    return faults.Count == 0 ? 0 : 1;
}

var output = args.FirstOrDefault(a => !a.StartsWith("--")) ?? Path.Combine(root, "tools", "TermCatalogue", "out");
Directory.CreateDirectory(output);

var tablePath = Path.Combine(root, "src/Game/Content/Balancing/LocalizationEntity.json");
var tableTexts = JsonNode.Parse(File.ReadAllText(tablePath))!["Params"]!.AsArray()
    .ToDictionary(row => (string)row!["Key"]!, row => (string?)row!["English"]);
var existing = tableTexts.Keys.ToHashSet();

var topics = new List<(string Topic, List<TermRow> Rows)>();
foreach (var file in Directory.GetFiles(Path.Combine(root, "tools/TermCatalogue/terms"), "*.txt").Order(StringComparer.Ordinal))
    topics.Add((Path.GetFileNameWithoutExtension(file), TermSource.Parse(file)));
topics.Add(("resource-names", ResourceNames.Rows(Path.Combine(root, "src/Game/core/factory/enums/Resource.cs"))));

var seen = new Dictionary<string, string>();
var errors = new List<string>();
var differing = new List<string>();
var total = 0;
foreach (var (topic, rows) in topics)
{
    var sb = new StringBuilder();
    var written = 0;
    foreach (var row in rows)
    {
        if (seen.TryGetValue(row.Key, out var earlier))
        {
            if (earlier != row.English) errors.Add($"{topic}: {row.Key} written twice with different texts");
            continue;
        }
        seen[row.Key] = row.English;
        if (!existing.Contains(row.Key)) written++;
        else if (tableTexts[row.Key] != row.English) differing.Add($"{row.Key}: the table reads \"{tableTexts[row.Key]}\", the catalogue \"{row.English}\"");
        if (row.English.Contains('\t') || row.Description.Contains('\t')) errors.Add($"{topic}: {row.Key} holds a tab");
        int variables;
        try { variables = TermSource.CountVariables(row.English); }
        catch (FormatException e) { errors.Add($"{topic}: {row.Key}: {e.Message}"); continue; }
        sb.Append(row.Key).Append('\t').Append(variables).Append('\t').Append(row.English).Append('\t').Append(row.Description).Append('\n');
    }
    File.WriteAllText(Path.Combine(output, topic + ".tsv"), sb.ToString());
    Console.WriteLine($"{topic}.tsv: {written} keys the table does not hold yet");
    total += written;
}
Console.WriteLine($"{seen.Count} keys in all, {total} of them not in the table yet");
if (args.Contains("--differences"))
    foreach (var difference in differing) Console.WriteLine(difference);
else if (differing.Count > 0)
    Console.WriteLine($"{differing.Count} keys of the table read otherwise than the catalogue (--differences lists them)");
foreach (var error in errors) Console.Error.WriteLine(error);
return errors.Count == 0 ? 0 : 1;

static string? FindRoot(string start)
{
    for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Brightworks.slnx"))) return dir.FullName;
    return null;
}
