/*
 * Exercises the disk side of savegames: how the main and backup paths are resolved, written and
 * read. xUnit creates a new instance for each test and disposes it afterwards, so every test works
 * in a temporary directory of its own. The constructor only derives both paths under a data
 * folder; creating that folder is left to the writer or to the test. The tests then run
 * SavegameWriter and SavegameReader against real files and check the content, the result and what
 * remains in the folder.
 */
using System.Text;
using _Scripts.Services.Savegame.Io;

namespace Game.Tests.Savegame.IO;

public class SavegameFileTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly RecordingSavegameLogger _log = new();
    private readonly SavegamePath _main;
    private readonly SavegamePath _backup;

    public SavegameFileTests()
    {
        var resolver = new SavegamePathResolver(_dir.File("data"));
        _main = new SavegamePath(resolver.GetSavegameFilePath());
        _backup = new SavegamePath(resolver.GetBackupSavegameFilePath());
    }

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void Paths_lie_in_the_data_folder_and_a_missing_folder_is_refused()
    {
        Assert.Equal(Path.Combine(_dir.Path, "data", "savegame.json"), _main.FullPath);
        Assert.Equal(Path.Combine(_dir.Path, "data", "savegame.bkp"), _backup.FullPath);
        var error = Assert.Throws<NotSupportedException>(() => new SavegamePathResolver(null).GetSavegameFilePath());
        Assert.Equal("Savegame path not supported for this platform", error.Message);
    }

    [Theory]
    [InlineData(null, PathCheck.IsNull)]
    [InlineData("", PathCheck.WrongFormat)]
    [InlineData("nowhere/x/savegame.json", PathCheck.NotExistent)]
    public void Path_check_reports_why_a_path_is_unusable(string? path, PathCheck expected)
    {
        Assert.Equal(expected, new SavegamePath(path).GetPathCheck());
    }

    [Fact]
    public void Writing_creates_the_folder_and_reads_back_without_a_byte_order_mark()
    {
        var writer = new SavegameWriter(_main, _backup, _log);

        // The ä takes two bytes in UTF-8, so this text only survives the round trip if writer and
        // reader agree on the encoding.
        Assert.True(writer.WriteMainSavegameToDisk("{\"ä\":1}"));
        Assert.True(writer.WriteBackupSavegameToDisk("{\"b\":2}"));

        var reader = new SavegameReader(_main, _backup);
        Assert.Equal("{\"ä\":1}", reader.ReadMainSavegameFromDisk());
        Assert.Equal("{\"b\":2}", reader.ReadBackupSavegameFromDisk());
        // A byte order mark would put 0xEF in front of the brace.
        Assert.Equal((byte)'{', File.ReadAllBytes(_main.FullPath)[0]);
        // The exact list also proves that no temporary file stays behind; it is sorted because
        // GetFiles promises no order.
        Assert.Equal(new[] { "savegame.bkp", "savegame.json" }, Directory.GetFiles(_main.DirectoryPath).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_failed_write_reports_false_logs_and_keeps_the_old_file()
    {
        // A name that fits the file system but leaves no room for the temporary name beside it.
        var longName = new SavegamePath(Path.Combine(_dir.Path, new string('s', 240)));
        var writer = new SavegameWriter(longName, _backup, _log);
        File.WriteAllText(longName.FullPath, "old");

        Assert.False(writer.WriteMainSavegameToDisk("new"));

        Assert.Equal("old", File.ReadAllText(longName.FullPath));
        Assert.Single(_log.At("Error"), l => l.StartsWith("Couldn't write savegame to disk: "));
        Assert.Equal(new[] { longName.FullPath }, Directory.GetFiles(_dir.Path));
    }

    [Fact]
    public void A_failed_rename_keeps_the_target_and_leaves_no_temporary_file()
    {
        var writer = new SavegameWriter(_main, _backup, _log);
        // CreateDirectory makes the parent data folder too, so the write gets as far as the
        // rename.
        Directory.CreateDirectory(_main.FullPath); // the target is a folder: the rename over it fails

        Assert.False(writer.WriteMainSavegameToDisk("new"));

        // GetFiles lists no folders, so the folder named savegame.json does not count and any hit
        // would be a leftover temporary file.
        Assert.Empty(Directory.GetFiles(_main.DirectoryPath));
        Assert.True(Directory.Exists(_main.FullPath));
    }

    [Fact]
    public void Reading_honours_a_byte_order_mark()
    {
        _main.CreateDirectoryIfNotExistent();
        // This encoding puts the bytes EF BB BF before the text; if the reader kept them as a
        // character, the comparison below would fail.
        File.WriteAllText(_main.FullPath, "{}", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal("{}", new SavegameReader(_main, _backup).ReadMainSavegameFromDisk());
    }

    [Fact]
    public void Empty_and_missing_files_fail_to_read_with_what_was_found()
    {
        _main.CreateDirectoryIfNotExistent();
        File.WriteAllText(_main.FullPath, "");
        var reader = new SavegameReader(_main, _backup);

        var empty = Assert.Throws<SavegameReadException>(reader.ReadMainSavegameFromDisk);
        var missing = Assert.Throws<SavegameReadException>(reader.ReadBackupSavegameFromDisk);

        // "reason: Valid" is the result of the path check, not of the file: both paths are well
        // formed, so only the two flags tell an empty file from a missing one.
        Assert.Equal($"Couldn't access save file. path: {_main.FullPath}, is file existent: True, has file content: False reason: Valid", empty.Message);
        Assert.Equal($"Couldn't access save file. path: {_backup.FullPath}, is file existent: False, has file content: False reason: Valid", missing.Message);
    }
}
