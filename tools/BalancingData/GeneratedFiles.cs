namespace BalancingData;

/// <summary>The files the tool writes, and where they live in the repository.</summary>
public static class GeneratedFiles
{
    /// <summary>
    /// Every file the generators write, by its name under the balancing folder (a config's name leads to the Configs
    /// folder beside it). A name two generators claim with different texts is an error: one would overwrite the other.
    /// </summary>
    public static SortedDictionary<string, string> All()
    {
        var all = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var files in new IEnumerable<KeyValuePair<string, string>>[]
                 {
                     EconomyGenerator.GenerateFiles(), WorkerGenerator.GenerateFiles(), SkillGenerator.GenerateFiles(),
                     IdleTimeManagerGenerator.GenerateFiles(), ResearchGenerator.GenerateFiles(), ChestGenerator.GenerateFiles(),
                     BoostGenerator.GenerateFiles(), PrestigeGenerator.GenerateFiles(), TrophyGenerator.GenerateFiles(),
                     MysteryBoostGenerator.GenerateFiles(), DailyRewardGenerator.GenerateFiles(), GoalGenerator.GenerateFiles(),
                     ShopGenerator.GenerateFiles(), SeasonGenerator.GenerateFiles(), EventObjectiveGenerator.GenerateFiles(),
                     EventShopGenerator.GenerateFiles(),
                 })
            foreach (var (name, text) in files)
                if (!all.TryAdd(name, text) && all[name] != text) throw new InvalidOperationException($"Two generators write {name}, differently.");
        return all;
    }

    /// <summary>The generated files that are missing from <paramref name="folder"/> or differ from what the generators write (what --check reports).</summary>
    public static List<string> Differing(string folder) =>
        All().Where(f => Path.Combine(folder, f.Key) is var path && (!File.Exists(path) || File.ReadAllText(path) != f.Value))
            .Select(f => f.Key).ToList();

    /// <summary>src/Game/Content/Balancing of the repository that holds the working directory.</summary>
    public static string DefaultFolder()
    {
        var dir = new DirectoryInfo(Directory.GetCurrentDirectory());
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Brightworks.slnx")))
            dir = dir.Parent;
        if (dir is null)
            throw new InvalidOperationException("Run the tool inside the repository, or pass --out <folder>.");
        return Path.Combine(dir.FullName, "src", "Game", "Content", "Balancing");
    }
}
