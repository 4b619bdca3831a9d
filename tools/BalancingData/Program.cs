using BalancingData;

// Writes the generated balancing tables into src/Game/Content/Balancing, or with --check
// compares them with the files there and fails when any differs. The mystery-boost configs go to the Configs
// folder beside it (their names lead there).
var check = args.Contains("--check");
var outIndex = Array.IndexOf(args, "--out");
var folder = outIndex >= 0 && outIndex + 1 < args.Length ? args[outIndex + 1] : GeneratedFiles.DefaultFolder();

var differing = new List<string>();
foreach (var (name, text) in EconomyGenerator.GenerateFiles().Concat(WorkerGenerator.GenerateFiles()).Concat(SkillGenerator.GenerateFiles())
    .Concat(IdleTimeManagerGenerator.GenerateFiles()).Concat(ResearchGenerator.GenerateFiles()).Concat(ChestGenerator.GenerateFiles()).Concat(BoostGenerator.GenerateFiles())
    .Concat(PrestigeGenerator.GenerateFiles()).Concat(TrophyGenerator.GenerateFiles())
    .Concat(MysteryBoostGenerator.GenerateFiles())
    .Concat(DailyRewardGenerator.GenerateFiles()).Concat(GoalGenerator.GenerateFiles())
    .Concat(ShopGenerator.GenerateFiles())
    .Concat(SeasonGenerator.GenerateFiles())
    .Concat(EventObjectiveGenerator.GenerateFiles())
    .Concat(EventShopGenerator.GenerateFiles()))
{
    var path = Path.Combine(folder, name);
    if (check)
    {
        if (!File.Exists(path) || File.ReadAllText(path) != text)
            differing.Add(name);
    }
    else
    {
        File.WriteAllText(path, text);
    }
}

if (check && differing.Count > 0)
{
    Console.Error.WriteLine($"Out of date in {folder}: {string.Join(", ", differing)}. Run the tool without --check to regenerate.");
    return 1;
}

Console.WriteLine(check ? $"All generated tables in {folder} are up to date." : $"Wrote the generated tables to {folder}.");
return 0;
