/*
 * Starts the game as a separate headless process with a scene dump path that cannot be written,
 * then checks the exit code, the error text, the save and the folder contents. One theory method
 * covers four kinds of bad path and builds the surroundings for all of them in a temporary folder,
 * which Dispose deletes. The listing of that folder has to be taken before the process starts,
 * because the last assertion compares it with the listing afterwards.
 */
namespace Engine.Tests.Desktop;

/// <summary>A <c>--dump-scene</c> file that cannot be written costs no progress: the run saves first, then says why.</summary>
public sealed class ProgramSceneDumpTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("brightworks-dump-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }

    [Theory]
    [InlineData("a folder", "is a folder, not a file")]
    [InlineData("under a file", "lies under the file")]
    [InlineData("in a missing folder", "does not exist")]
    [InlineData("in a folder nothing can be written to", "no file can be written in the folder '/proc'")]
    public void A_dump_that_cannot_be_written_is_reported_after_the_quit_save_and_nothing_is_made_for_it(string where, string reason)
    {
        var data = Path.Combine(_root, "data");
        Directory.CreateDirectory(Path.Combine(_root, "a folder"));
        File.WriteAllText(Path.Combine(_root, "notes.txt"), "a file");
        // The last case falls to the discard arm: /proc exists, but no file can be created in it,
        // even by root, so the case does not depend on who runs the tests.
        var path = where switch
        {
            "a folder" => Path.Combine(_root, "a folder"),
            "under a file" => Path.Combine(_root, "notes.txt", "dump.json"),
            "in a missing folder" => Path.Combine(_root, "missing", "deeper", "dump.json"),
            _ => "/proc/brightworks-dump.json",
        };
        var before = Directory.GetFileSystemEntries(_root, "*", SearchOption.AllDirectories).Order().ToArray();

        var (exitCode, _, error) = GameProcess.Run("--headless", "--frames", "120", "--data-dir", data, "--dump-scene", path);

        Assert.Equal(1, exitCode);
        Assert.Contains($"--dump-scene: the scene could not be written to '{path}': ", error);
        Assert.Contains(reason, error);
        // The floor's first save comes 1.8 s after the game was made; the quit save after the last frame, 2.9 s.
        var meta = GameProcess.Decode(File.ReadAllText(Path.Combine(data, "savegame.json"))).Meta;
        var saved = TimeSpan.FromTicks(meta["SavegameLastSavedTimestampInTicks"]!.GetValue<long>() - meta["SavegameCreatedTimestampInTicks"]!.GetValue<long>());
        // The bound lies between the two times above: a save at 1.8 s fails it and one at 2.9 s
        // passes.
        Assert.True(saved > TimeSpan.FromSeconds(2.5), $"the last save came {saved} after the game was made: not the quit save");
        // The data folder is left out because the run itself fills it; it did not exist when the
        // first listing was taken.
        Assert.Equal(before, Directory.GetFileSystemEntries(_root, "*", SearchOption.AllDirectories).Where(p => !p.StartsWith(data, StringComparison.Ordinal)).Order());
    }
}
