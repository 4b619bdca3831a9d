namespace BalancingData;

/// <summary>Where the generated tables live in the repository.</summary>
public static class GeneratedFiles
{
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
