/*
 * Generates the source text of the localization keys from the term table under the repository root
 * and writes it to the target file, or with --check only compares the two and returns 1 on a
 * difference. The first argument without a leading -- is the root; otherwise FindRoot supplies it.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Services.Localization.Tools;

var check = args.Contains("--check");
var root = args.FirstOrDefault(a => !a.StartsWith("--")) ?? FindRoot(Directory.GetCurrentDirectory());
var tablePath = Path.Combine(root, LocaKeysCodeGenerator.TableRelativePath);
var table = (LocalizationEntity)BalancingTableLoader.Parse(typeof(LocalizationEntity), File.ReadAllText(tablePath), tablePath);
var text = LocaKeysCodeGenerator.GenerateLocaKeys(table.Params);
var target = Path.Combine(root, LocaKeysCodeGenerator.ExportRelativePath);
if (check)
{
    // A missing target counts as different; the comparison is exact, line endings included.
    var same = File.Exists(target) && File.ReadAllText(target) == text;
    Console.WriteLine(same ? "LocaKeys.cs is up to date." : "LocaKeys.cs differs from the term table; run the generator.");
    return same ? 0 : 1;
}
File.WriteAllText(target, text);
Console.WriteLine($"Wrote {table.Params.Count} keys to {target}");
return 0;

static string FindRoot(string start)
{
    // Tries the start folder itself, then each parent.
    for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Brightworks.slnx"))) return dir.FullName;
    throw new DirectoryNotFoundException("Run from inside the repository or pass its root.");
}
