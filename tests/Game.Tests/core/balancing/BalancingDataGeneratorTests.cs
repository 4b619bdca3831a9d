/*
 * Compares the balancing files in the source tree with what the generators produce now.
 * GeneratedFiles.All gives the texts under names relative to the balancing folder, and
 * GeneratedFiles.Differing names the files on disk that do not match. One test checks the real
 * folder, the other writes a full copy to a temporary folder and damages it there.
 */
using BalancingData;
using Game.Tests.Savegame;

namespace Game.Tests.Core.Balancing;

public class BalancingDataGeneratorTests
{
    /// <summary>
    /// Climbs from the test binaries to the folder that holds the solution file, so the tests must
    /// run from inside the source tree. Past the drive's root dir becomes null and the assertion
    /// fails.
    /// </summary>
    internal static string SourceBalancingFolder()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Brightworks.slnx")))
            dir = dir.Parent;
        Assert.NotNull(dir);
        return Path.Combine(dir.FullName, "src", "Game", "Content", "Balancing");
    }

    /// <summary>The tool's --check over the committed content: every generated table and config, not only the economy's.</summary>
    [Fact]
    public void Running_the_generators_again_reproduces_every_committed_file_byte_for_byte()
    {
        var files = GeneratedFiles.All();

        Assert.Contains(files.Keys, name => name.StartsWith("../Configs/", StringComparison.Ordinal));
        Assert.Subset(files.Keys.ToHashSet(), EconomyGenerator.GenerateFiles().Keys.ToHashSet());
        Assert.Empty(GeneratedFiles.Differing(SourceBalancingFolder()));
        // A second run must give equal names and texts, so the output may not depend on time,
        // chance or earlier runs.
        Assert.Equal(files, GeneratedFiles.All());
    }

    /// <summary>A hand edit of a config beside the tables, and a generated file gone, are both what --check reports.</summary>
    [Fact]
    public void The_check_names_a_hand_edited_config_and_a_missing_table()
    {
        using var content = new TempDirectory();
        // The extra folder level keeps names that begin with "../Configs/" inside the temporary
        // directory.
        var folder = Path.Combine(content.Path, "Balancing");
        var files = GeneratedFiles.All();
        foreach (var (name, text) in files)
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
        Assert.Empty(GeneratedFiles.Differing(folder));

        var config = files.Keys.First(name => name.StartsWith("../Configs/", StringComparison.Ordinal));
        var table = EconomyGenerator.GenerateFiles().Keys.First();
        File.AppendAllText(Path.Combine(folder, config), " ");
        File.Delete(Path.Combine(folder, table));

        // Differing has to return its names in ordinal order, since the sequences are compared
        // item by item.
        Assert.Equal(new[] { config, table }.Order(StringComparer.Ordinal), GeneratedFiles.Differing(folder));
    }
}
