using _Scripts.Services.Savegame;

namespace Game.Tests.Savegame.IO;

public class SavegameLoaderTests : IDisposable
{
    private readonly SavegameKit _kit = new();

    public void Dispose() => _kit.Dispose();

    private void WriteMain(string text)
    {
        _kit.Main.CreateDirectoryIfNotExistent();
        File.WriteAllText(_kit.Main.FullPath, text);
    }

    private void WriteBackup(string text)
    {
        _kit.Backup.CreateDirectoryIfNotExistent();
        File.WriteAllText(_kit.Backup.FullPath, text);
    }

    private string LoadedNote() => SavegameKit.Note(_kit.Load());

    [Fact]
    public void A_good_main_file_loads_and_becomes_the_savers_save_game()
    {
        WriteMain(_kit.ValidEnvelope("main"));
        WriteBackup(_kit.ValidEnvelope("backup"));

        var loaded = _kit.Load();

        Assert.Equal("main", SavegameKit.Note(loaded));
        Assert.Same(loaded, _kit.Saver.BaseSavegame);
        Assert.Contains("Loaded Savegame " + loaded.MetaSavegame.SavegameId.Value, _kit.Log.At("Debug"));
    }

    public static TheoryData<string, string> BadMainFiles => new()
    {
        { "empty file", "" },
        { "invalid JSON", "{\"SavegameMetaData\":{" },
        { "wrong hash", "WRONG_HASH" },
    };

    [Theory]
    [MemberData(nameof(BadMainFiles))]
    public void A_bad_main_file_falls_back_to_the_backup(string _, string main)
    {
        WriteMain(main == "WRONG_HASH" ? _kit.Envelope(_kit.Payload(), hash: new string('a', 32)) : main);
        WriteBackup(_kit.ValidEnvelope("backup"));

        Assert.Equal("backup", LoadedNote());
        Assert.Single(_kit.Log.Lines, l => l.Level == "Error" && l.Message.StartsWith("Couldn't "));
        Assert.Empty(_kit.Log.At("Critical"));
    }

    [Fact]
    public void A_missing_main_file_with_a_good_backup_loads_the_backup()
    {
        WriteBackup(_kit.ValidEnvelope("backup"));
        var built = _kit.Builder.Created;

        Assert.Equal("backup", LoadedNote());
        Assert.Equal(built, _kit.Builder.Created);
    }

    [Fact]
    public void No_files_at_all_start_a_new_game_quietly()
    {
        Assert.Equal("new game", LoadedNote());
        Assert.Equal(new[] { "Creating new savegame" }, _kit.Log.At("Information"));
        Assert.Empty(_kit.Log.At("Error"));
        Assert.Empty(_kit.Log.At("Critical"));
    }

    [Fact]
    public void An_empty_main_file_and_no_backup_log_both_reads_then_start_a_new_game()
    {
        WriteMain("");

        Assert.Equal("new game", LoadedNote());
        Assert.Equal(new[] { "Couldn't read savegame file from disk" }, _kit.Log.At("Error"));
        Assert.Equal(new[]
        {
            "Couldn't read backup savegame file from disk",
            "Couldn't read savegame from disk. No more fallback paths. Creating new savegame..",
        }, _kit.Log.At("Critical"));
    }

    [Fact]
    public void When_both_files_are_unreadable_copies_are_kept_before_the_new_game_is_written()
    {
        WriteMain("{broken main");
        WriteBackup("{broken backup");

        var loaded = _kit.Load();
        _kit.Saver.SaveMainSavegameToDisk();
        _kit.Saver.SaveBackupSavegameToDisk();

        Assert.Equal("new game", SavegameKit.Note(loaded));
        Assert.Contains("Couldn't deserialize backup savegame. No more fallbacks. Creating new savegame..", _kit.Log.At("Critical"));
        var kept = Directory.GetFiles(_kit.Dir.Path, "*.unreadable-*").Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(new[] { "{broken backup", "{broken main" }, kept);
        Assert.NotEqual("{broken main", File.ReadAllText(_kit.Main.FullPath));
    }

    [Fact]
    public void A_save_game_from_a_newer_build_fails_the_load_and_leaves_both_files_untouched()
    {
        var newer = _kit.Envelope(_kit.Payload(), version: 165);
        var backup = _kit.ValidEnvelope("backup");
        WriteMain(newer);
        WriteBackup(backup);

        var error = SavegameKit.Failure(_kit.Service.LoadSavegame());

        Assert.Equal(165, Assert.IsType<SavegameVersionNotSupportedException>(error).StoredVersion);
        Assert.Null(_kit.Saver.BaseSavegame);
        Assert.Equal(newer, File.ReadAllText(_kit.Main.FullPath));
        Assert.Equal(backup, File.ReadAllText(_kit.Backup.FullPath));
        Assert.Empty(Directory.GetFiles(_kit.Dir.Path, "*.unreadable-*"));
    }

    [Fact]
    public void A_payload_that_fails_after_decoding_fails_the_load_without_fallback()
    {
        WriteMain(_kit.Envelope(_kit.Compression.Compress("\"not a record\"")!));
        WriteBackup(_kit.ValidEnvelope("backup"));
        var built = _kit.Builder.Created;

        Assert.IsType<SavegameDeserializationException>(SavegameKit.Failure(_kit.Service.LoadSavegame()));
        Assert.Equal(built, _kit.Builder.Created);
    }

    [Fact]
    public void The_cached_save_game_is_the_last_one_loaded()
    {
        WriteMain(_kit.ValidEnvelope("main"));
        var loaded = _kit.Load();

        Assert.Same(loaded, SavegameKit.Wait(_kit.Service.GetCachedSavegame()));
    }
}
