using BalancingData;

// Writes the generated balancing tables into src/Game/Content/Balancing, or with --check
// compares them with the files there and fails when any differs. The mystery-boost configs go to the Configs
// folder beside it (their names lead there).
var check = args.Contains("--check");
var outIndex = Array.IndexOf(args, "--out");
var folder = outIndex >= 0 && outIndex + 1 < args.Length ? args[outIndex + 1] : GeneratedFiles.DefaultFolder();

if (check)
{
    var differing = GeneratedFiles.Differing(folder);
    if (differing.Count > 0)
    {
        Console.Error.WriteLine($"Out of date in {folder}: {string.Join(", ", differing)}. Run the tool without --check to regenerate.");
        return 1;
    }
    Console.WriteLine($"All generated tables in {folder} are up to date.");
    return 0;
}

foreach (var (name, text) in GeneratedFiles.All())
    File.WriteAllText(Path.Combine(folder, name), text);
Console.WriteLine($"Wrote the generated tables to {folder}.");
return 0;
