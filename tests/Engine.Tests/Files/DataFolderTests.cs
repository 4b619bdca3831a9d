/*
 * Checks file access below a data folder: writes that replace a whole file or leave it untouched,
 * clearing of leftover temporary files, everyday reads and changes, refusal of paths that lead
 * outside, and the default location. The tests that touch files each use a temporary folder of
 * their own, disposed at the end. The default location test makes no files but changes an
 * environment variable, which it has to put back.
 */
using Engine.Files;

namespace Engine.Tests.Files;

public class DataFolderTests
{
    [Fact]
    public void A_failed_write_leaves_the_old_file_intact_and_no_temporary_file()
    {
        using var dir = new TempFolder();
        var data = new DataFolder(dir.Path);
        data.WriteAllText("save.dat", "old content");

        // The callback writes part of the new content and then fails, as a full disk would; its
        // exception must reach the caller unchanged.
        var ex = Assert.Throws<IOException>(() => data.Write("save.dat", s =>
        {
            s.Write("new, half"u8);
            throw new IOException("disk full");
        }));

        Assert.Equal("disk full", ex.Message);
        Assert.Equal("old content", data.ReadAllText("save.dat"));
        // The listing includes names that start with a dot, so a temporary file left behind would
        // appear here.
        Assert.Equal(["save.dat"], Directory.GetFiles(dir.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void Leftover_temporary_files_of_whole_file_writes_are_removed_and_nothing_else()
    {
        using var dir = new TempFolder();
        var guid = Guid.NewGuid().ToString("N");
        // A leftover is named with a dot, the target's name, a dot, 32 lower-case hex digits and
        // ".tmp".
        string[] leftovers = [$".savegame.json.{guid}.tmp", $".settings.json.{Guid.NewGuid():N}.tmp", $".savegame.bkp.{guid}.tmp"];
        // Most of these miss the pattern in one point: no leading dot, no digits, dashes among
        // them, 31 instead of 32, upper case, no target name, or something after ".tmp".
        string[] others =
        [
            "savegame.json", ".brightworks.lock", "notes.tmp", ".savegame.json.tmp", $"savegame.json.{guid}.tmp",
            $".savegame.json.{Guid.NewGuid():D}.tmp", $".savegame.json.{guid[..31]}.tmp", $".savegame.json.{guid.ToUpperInvariant()}.tmp",
            $"..{guid}.tmp", $".savegame.json.{guid}.tmp.bak",
        ];
        foreach (var name in leftovers.Concat(others)) File.WriteAllText(Path.Combine(dir.Path, name), name);
        Directory.CreateDirectory(Path.Combine(dir.Path, "sub"));
        // A matching name one level down must survive, since only the folder itself is cleaned.
        File.WriteAllText(Path.Combine(dir.Path, "sub", leftovers[0]), "in a sub-folder");

        var removed = AtomicFile.RemoveLeftoverTemporaries(dir.Path);

        Assert.Equal(leftovers.Order(), removed.Select(Path.GetFileName).Order());
        Assert.Equal(others.Order(), Directory.GetFiles(dir.Path).Select(Path.GetFileName).Order());
        Assert.True(File.Exists(Path.Combine(dir.Path, "sub", leftovers[0])));
        // A missing folder gives an empty result, not an exception.
        Assert.Empty(AtomicFile.RemoveLeftoverTemporaries(Path.Combine(dir.Path, "missing")));
    }

    [Fact]
    public void Whole_file_and_line_wise_reads_writes_copies_and_deletes()
    {
        using var dir = new TempFolder();
        // Neither this folder nor "logs" exists yet; the writes have to create them.
        var data = new DataFolder(Path.Combine(dir.Path, "nested", "data"));
        data.WriteAllLines("logs/a.txt", ["one", "two"]);
        data.AppendAllLines("logs/a.txt", ["three"]);
        data.Copy("logs/a.txt", "b.txt");
        data.WriteAllBytes("bin", [1, 2, 3]);

        Assert.Equal(["one", "two", "three"], data.ReadAllLines("b.txt"));
        Assert.Equal([1, 2, 3], data.ReadAllBytes("bin"));
        // Delete returns whether there was a file to remove, so the second call gives false
        // without throwing.
        Assert.True(data.Delete("b.txt"));
        Assert.False(data.Delete("b.txt"));
        Assert.False(data.Exists("b.txt"));
        Assert.Throws<FileNotFoundException>(() => data.ReadAllText("missing.txt"));
    }

    /// <summary>
    /// The second path goes down one level and up two, so it ends beside the data folder although
    /// it does not start with dots.
    /// </summary>
    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("a/../../outside.txt")]
    [InlineData("/etc/passwd")]
    public void Paths_that_leave_the_folder_are_refused(string path)
    {
        using var dir = new TempFolder();
        // The data folder sits one level below the temporary one, so a file that slipped out would
        // land where the next check looks.
        var data = new DataFolder(Path.Combine(dir.Path, "data"));
        Assert.Throws<ArgumentException>(() => data.WriteAllText(path, "x"));
        Assert.False(File.Exists(Path.Combine(dir.Path, "outside.txt")));
    }

    [Fact]
    public void The_default_folder_follows_XDG_DATA_HOME()
    {
        var before = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "/tmp/xdg-test");
            Assert.Equal("/tmp/xdg-test/brightworks", DataFolder.DefaultRoot());
            // Null removes the variable, which brings out the fallback below the home folder.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);
            Assert.EndsWith("/.local/share/brightworks", DataFolder.DefaultRoot());
        }
        finally
        {
            // The variable belongs to the whole process, so other tests would see the changed
            // value if it were not restored.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", before);
        }
    }
}
