using BalancingData;

namespace Game.Tests.Core.Balancing;

public class BalancingDataGeneratorTests
{
    internal static string SourceBalancingFolder()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Brightworks.slnx")))
            dir = dir.Parent;
        Assert.NotNull(dir);
        return Path.Combine(dir.FullName, "src", "Game", "Content", "Balancing");
    }

    [Fact]
    public void Running_the_generator_again_reproduces_the_committed_files_byte_for_byte()
    {
        var folder = SourceBalancingFolder();
        var files = EconomyGenerator.GenerateFiles();

        Assert.Equal(22, files.Count);
        foreach (var (name, text) in files)
        {
            var path = Path.Combine(folder, name);
            Assert.True(File.Exists(path), $"{name} is not committed");
            Assert.True(File.ReadAllText(path) == text, $"{name} differs from the generator's output; run tools/BalancingData");
        }

        Assert.Equal(files, EconomyGenerator.GenerateFiles());
    }
}
