/*
 * Covers which save a load ends up with, and what happens to the files on the way. The tests plant
 * texts as main and backup file, run a load and read the note in the payload to see whether the
 * main file, the backup or a new game won. Damage leads from main to backup and then to a new
 * game, with unreadable files copied aside. A save from a newer build fails the load at once. A
 * failed migration may still fall back to a good backup, but never ends in a new game. Several
 * tests save afterwards, since that is when the planted files are overwritten.
 */
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Migration;
using R3;

namespace Game.Tests.Savegame.IO;

public class SavegameLoaderTests : IDisposable
{
    private readonly SavegameKit _kit = new();

    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// Writes the text directly instead of through the saver, so a test can plant content that the
    /// saver would not produce.
    /// </summary>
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

    /// <summary>
    /// Runs a complete load on each call and returns the note that tells the sources apart: the one
    /// given to the envelope, or "new game".
    /// </summary>
    private string LoadedNote() => SavegameKit.Note(_kit.Load());

    [Fact]
    public void A_good_main_file_loads_and_becomes_the_savers_save_game()
    {
        WriteMain(_kit.ValidEnvelope("main"));
        WriteBackup(_kit.ValidEnvelope("backup"));

        var loaded = _kit.Load();

        Assert.Equal("main", SavegameKit.Note(loaded));
        // The saver must hold the very instance the load returned; with a copy, later changes to
        // the loaded game would not be saved.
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
        // Building an envelope needs the kit, which static test data cannot reach, so WRONG_HASH
        // is a marker that is swapped here for a sound envelope with a well-formed but wrong hash.
        WriteMain(main == "WRONG_HASH" ? _kit.Envelope(_kit.Payload(), hash: new string('a', 32)) : main);
        WriteBackup(_kit.ValidEnvelope("backup"));

        Assert.Equal("backup", LoadedNote());
        // The wording depends on whether reading or deserializing failed, so only the shared start
        // is checked, and that exactly one such line was logged.
        Assert.Single(_kit.Log.Lines, l => l.Level == "Error" && l.Message.StartsWith("Couldn't "));
        Assert.Empty(_kit.Log.At("Critical"));
    }

    [Fact]
    public void A_main_file_larger_than_any_save_is_not_read_and_the_backup_loads()
    {
        _kit.Main.CreateDirectoryIfNotExistent();
        // The length is one byte over the limit, the smallest size that must be refused. The using
        // closes the handle before the load opens the file.
        using (var huge = File.Create(_kit.Main.FullPath)) huge.SetLength(SavegameReader.MaxFileBytes + 1); // sparse: costs no disk
        WriteBackup(_kit.ValidEnvelope("backup"));

        Assert.Equal("backup", LoadedNote());
        var line = Assert.Single(_kit.Log.Lines, l => l.Level == "Error");
        Assert.Equal("Couldn't read savegame file from disk", line.Message);
        Assert.Contains("more than any savegame", line.Exception!.Message);
    }

    [Fact]
    public void A_missing_main_file_with_a_good_backup_loads_the_backup()
    {
        WriteBackup(_kit.ValidEnvelope("backup"));
        // Taken after the fixture is written, so only a save game built by the load itself would
        // change the count.
        var built = _kit.Builder.Created;

        Assert.Equal("backup", LoadedNote());
        Assert.Equal(built, _kit.Builder.Created);
    }

    [Fact]
    public void No_files_at_all_start_a_new_game_quietly()
    {
        Assert.Equal("new game", LoadedNote());
        // The debug build's frame-time measurement announces its own start in the same log; the load says one thing.
        Assert.Equal(new[] { "Creating new savegame" }, _kit.Log.At("Information").Where(m => m != "Performance Measurement Started."));
        // Two missing files are a normal first start and not an error, in contrast to an empty
        // main file, which is logged as one.
        Assert.Empty(_kit.Log.At("Error"));
        Assert.Empty(_kit.Log.At("Critical"));
    }

    [Fact]
    public void An_empty_main_file_and_no_backup_log_both_reads_then_start_a_new_game()
    {
        WriteMain("");

        Assert.Equal("new game", LoadedNote());
        // The failed main read is only an Error because the backup could still help. Once the
        // backup is missing too, both remaining lines are Critical.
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
        // Saving puts the new game over both planted files, so from here on the old texts exist
        // only in the copies.
        _kit.Saver.SaveMainSavegameToDisk();
        _kit.Saver.SaveBackupSavegameToDisk();

        Assert.Equal("new game", SavegameKit.Note(loaded));
        Assert.Contains("Couldn't deserialize backup savegame. No more fallbacks. Creating new savegame..", _kit.Log.At("Critical"));
        // The copies are compared by content and sorted, because GetFiles promises no order.
        var kept = Directory.GetFiles(_kit.Dir.Path, "*.unreadable-*").Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(new[] { "{broken backup", "{broken main" }, kept);
        Assert.NotEqual("{broken main", File.ReadAllText(_kit.Main.FullPath));
    }

    [Fact]
    public void A_save_game_from_a_newer_build_fails_the_load_and_leaves_both_files_untouched()
    {
        // The newer build's payload is nothing this build can decode: its hash and gzip would both fail.
        var newer = _kit.Envelope("bmV3ZXIgZW5jb2Rpbmc=", version: 165, hash: new string('0', 32));
        // The backup beside it is good, yet it must not be used: falling back would let the next
        // save overwrite the newer build's file.
        WriteMain(newer);
        WriteBackup(_kit.ValidEnvelope("backup"));
        var mainBytes = File.ReadAllBytes(_kit.Main.FullPath);
        var backupBytes = File.ReadAllBytes(_kit.Backup.FullPath);
        var built = _kit.Builder.Created;

        var error = SavegameKit.Failure(_kit.Service.LoadSavegame());

        Assert.Equal(165, Assert.IsType<SavegameVersionNotSupportedException>(error).StoredVersion);
        // With no save game set, the saver skips its writes, which keeps the newer file intact
        // after the failed load as well.
        Assert.Null(_kit.Saver.BaseSavegame);
        Assert.Equal(built, _kit.Builder.Created);
        Assert.Equal(mainBytes, File.ReadAllBytes(_kit.Main.FullPath));
        Assert.Equal(backupBytes, File.ReadAllBytes(_kit.Backup.FullPath));
        Assert.Empty(Directory.GetFiles(_kit.Dir.Path, "*.unreadable-*"));
    }

    /// <summary>
    /// MemberData looks for the member on the test class itself, so the shared cases are exposed
    /// here under a local name.
    /// </summary>
    public static TheoryData<string, Func<SavegameKit, string>, string> Damaged => DamagedPayloads.All;

    /// <summary>
    /// Wraps the damaged JSON in a sound envelope: compression and hash are computed from the
    /// damaged text, so both checks pass and the fault shows only when the payload is parsed.
    /// </summary>
    private string DamagedEnvelope(Func<SavegameKit, string> payloadJson) => _kit.Envelope(_kit.Compression.Compress(payloadJson(_kit))!);

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_payload_in_the_main_file_falls_back_to_the_backup_and_logs_why(string _, Func<SavegameKit, string> payloadJson, string reason)
    {
        WriteMain(DamagedEnvelope(payloadJson));
        WriteBackup(_kit.ValidEnvelope("backup"));

        Assert.Equal("backup", LoadedNote());
        var line = Assert.Single(_kit.Log.Lines, l => l.Level == "Error");
        Assert.Equal("Couldn't deserialize savegame. Trying to deserialize backup..", line.Message);
        // The message of the log line is fixed; the specific reason travels in the attached
        // exception.
        Assert.Contains(reason, line.Exception!.Message);
        Assert.Empty(_kit.Log.At("Critical"));
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void With_both_payloads_damaged_copies_are_kept_aside_and_a_new_game_starts(string _, Func<SavegameKit, string> payloadJson, string reason)
    {
        var main = DamagedEnvelope(payloadJson);
        // A different id makes the backup's text differ from the main file's, so the comparison
        // below shows that one copy of each was kept and not two of the same.
        var backup = _kit.Envelope(_kit.Compression.Compress(payloadJson(_kit))!, id: "damaged backup");
        WriteMain(main);
        WriteBackup(backup);

        var loaded = _kit.Load();
        _kit.Saver.SaveMainSavegameToDisk();

        Assert.Equal("new game", SavegameKit.Note(loaded));
        Assert.Same(loaded, _kit.Saver.BaseSavegame);
        var critical = Assert.Single(_kit.Log.Lines, l => l.Level == "Critical");
        Assert.Equal("Couldn't deserialize backup savegame. No more fallbacks. Creating new savegame..", critical.Message);
        Assert.Contains(reason, critical.Exception!.Message);
        var kept = Directory.GetFiles(_kit.Dir.Path, "*.unreadable-*").Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(new[] { main, backup }.Order().ToArray(), kept);
        Assert.NotEqual(main, File.ReadAllText(_kit.Main.FullPath));
    }

    [Fact]
    public void A_damaged_payload_in_the_backup_alone_is_the_last_fallback_before_a_new_game()
    {
        // An empty object is valid JSON but lacks the payload's content. As there is no main file,
        // the backup is the only source, and the Critical line is worded without "backup".
        var backup = DamagedEnvelope(_ => "{}");
        WriteBackup(backup);

        Assert.Equal("new game", LoadedNote());
        Assert.Contains("Couldn't deserialize savegame. No more fallbacks. Creating new savegame..", _kit.Log.At("Critical"));
        Assert.Equal(backup, File.ReadAllText(Assert.Single(Directory.GetFiles(_kit.Dir.Path, "*.unreadable-*"))));
    }

    /// <summary>Stands in for the migration: throws or fails its observable for texts older than the current version.</summary>
    private sealed class FailingMigration(bool throwAtOnce) : IMigrationService
    {
        public int MaxVersion => MigrationService.CurrentSavegameVersion;

        /// <summary>
        /// Texts at or above the current version pass through unchanged, so a fixture at 164 still
        /// loads while one at 50 fails. The flag picks the route of the failure, thrown by the call
        /// or delivered on subscription, and the loader must treat both alike.
        /// </summary>
        public Observable<string> MigrateAsync(string payloadJson, int storedVersion, TaskScheduler scheduler)
        {
            if (storedVersion >= MaxVersion) return Observable.Return(payloadJson);
            var error = new MigrationFailedException(storedVersion, MaxVersion, 164, new InvalidOperationException("a node is missing"));
            return throwAtOnce ? throw error : Observable.Throw<string>(error);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_no_file_can_be_lifted_the_load_fails_naming_the_version_and_both_files_stay_as_they_are(bool throwAtOnce)
    {
        // The kit's own loader uses the kit's migration, so a second loader is built around the
        // failing one. It shares the kit's files, reader, log and clock.
        var deserializer = new JsonSavegameDeserializer(_kit.Factory, _kit.Hashing, _kit.Compression, new FailingMigration(throwAtOnce));
        var loader = new SavegameLoader(_kit.Main, _kit.Backup, _kit.Builder, _kit.Reader, deserializer, _kit.Log, _kit.Clock);
        var main = _kit.Envelope(_kit.Payload(), version: 40, id: "main");
        var backup = _kit.Envelope(_kit.Payload(), version: 39, id: "backup");
        WriteMain(main);
        WriteBackup(backup);

        // Main is at version 40 and backup at 39, so the message checked below shows that the main
        // file's error is reported, not the backup's.
        var failure = SavegameKit.Failure(loader.LoadSavegame());

        Assert.Equal("Exception when migrating from 40 to 164 in MigratorV164!", Assert.IsType<MigrationFailedException>(failure).Message);
        Assert.Equal(main, File.ReadAllText(_kit.Main.FullPath));
        Assert.Equal(backup, File.ReadAllText(_kit.Backup.FullPath));
        Assert.Empty(Directory.GetFiles(_kit.Dir.Path, "*.unreadable-*"));
        Assert.Equal(0, _kit.Builder.Created);
    }

    [Fact]
    public void A_damaged_main_file_and_a_backup_that_cannot_be_lifted_start_no_new_game()
    {
        var deserializer = new JsonSavegameDeserializer(_kit.Factory, _kit.Hashing, _kit.Compression, new FailingMigration(throwAtOnce: false));
        var loader = new SavegameLoader(_kit.Main, _kit.Backup, _kit.Builder, _kit.Reader, deserializer, _kit.Log, _kit.Clock);
        WriteMain("{broken main");
        WriteBackup(_kit.Envelope(_kit.Payload(), version: 100));

        // Damage in both files would start a new game, but this backup is sound and merely cannot
        // be migrated. A new game would later be saved over it, so the load fails instead.
        Assert.IsType<MigrationFailedException>(SavegameKit.Failure(loader.LoadSavegame()));
        Assert.Equal("{broken main", File.ReadAllText(_kit.Main.FullPath));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failing_migration_falls_back_to_the_backup_and_keeps_a_copy_of_the_main_file_before_it_is_saved_over(bool throwAtOnce)
    {
        var deserializer = new JsonSavegameDeserializer(_kit.Factory, _kit.Hashing, _kit.Compression, new FailingMigration(throwAtOnce));
        var loader = new SavegameLoader(_kit.Main, _kit.Backup, _kit.Builder, _kit.Reader, deserializer, _kit.Log, _kit.Clock);
        var main = _kit.Envelope(_kit.Payload(), version: 50);
        WriteMain(main);
        WriteBackup(_kit.ValidEnvelope("backup"));

        var loaded = SavegameKit.Wait(loader.LoadSavegame());
        // This loader is not the one the kit loads through, so its result is handed to the saver
        // by hand; without it the save below would be skipped.
        _kit.Saver.BaseSavegame = loaded;
        _kit.Saver.SaveMainSavegameToDisk();

        Assert.Equal("backup", SavegameKit.Note(loaded));
        Assert.Contains("MigratorV164", Assert.Single(_kit.Log.Lines, l => l.Level == "Error").Exception!.Message);
        Assert.NotEqual(main, File.ReadAllText(_kit.Main.FullPath));
        // A file that fails to migrate is kept under the suffix "unliftable", a damaged one under
        // "unreadable"; the last assertion makes sure the two are not mixed up.
        Assert.Equal(main, File.ReadAllText(Assert.Single(Directory.GetFiles(_kit.Dir.Path, "savegame.json.unliftable-*"))));
        Assert.Empty(Directory.GetFiles(_kit.Dir.Path, "*.unreadable-*"));
    }

    [Fact]
    public void When_no_copy_of_a_main_file_that_cannot_be_lifted_can_be_kept_the_load_fails_and_both_files_stay()
    {
        var deserializer = new JsonSavegameDeserializer(_kit.Factory, _kit.Hashing, _kit.Compression, new FailingMigration(throwAtOnce: false));
        var loader = new SavegameLoader(_kit.Main, _kit.Backup, _kit.Builder, _kit.Reader, deserializer, _kit.Log, _kit.Clock);
        var main = _kit.Envelope(_kit.Payload(), version: 50);
        var backup = _kit.ValidEnvelope("backup");
        WriteMain(main);
        WriteBackup(backup);
        // A folder where the copy would go (the kit's clock stands still) makes the copy fail.
        Directory.CreateDirectory(_kit.Main.FullPath + ".unliftable-20260301-080000");

        // Loading the backup would let the next save destroy the only text of the main file, so
        // without a copy the load fails. The observer receives the migration error, not the error
        // from copying.
        Assert.IsType<MigrationFailedException>(SavegameKit.Failure(loader.LoadSavegame()));
        Assert.Equal(main, File.ReadAllText(_kit.Main.FullPath));
        Assert.Equal(backup, File.ReadAllText(_kit.Backup.FullPath));
    }

    [Theory]
    [InlineData("\"SavegameId\":\"not a uuid\"")]
    [InlineData("\"SavegameId\":null")]
    [InlineData("\"SavegameVersion\":-1")]
    public void A_main_file_with_broken_metadata_is_damage_the_backup_loads_and_is_saved_with_its_own_id(string broken)
    {
        var sound = _kit.Envelope(_kit.Payload(), id: "main");
        // Keeps everything up to and including the colon, so "SavegameVersion":-1 yields the key
        // part "SavegameVersion": to search for.
        var key = broken[..(broken.IndexOf(':') + 1)];
        // Matches the key with its quoted or integer value and puts the broken pair in its place,
        // for example "SavegameVersion":164 becomes "SavegameVersion":-1.
        var damaged = System.Text.RegularExpressions.Regex.Replace(sound, System.Text.RegularExpressions.Regex.Escape(key) + "(\"[^\"]*\"|-?[0-9]+)", broken);
        // Guards against a pattern that matches nothing, which would leave the main file sound.
        Assert.NotEqual(sound, damaged);
        WriteMain(damaged);
        WriteBackup(_kit.ValidEnvelope("backup"));

        _kit.Load();
        _kit.Saver.SaveMainSavegameToDisk();

        Assert.Equal("backup", SavegameKit.Note(_kit.Saver.BaseSavegame!.SavegameData));
        // The new main file must carry the backup's id: the save belongs to the state that was
        // loaded, not to the file it replaces.
        Assert.Equal(SavegameKit.IdOf("backup"), StoredSaveDecoder.Decode(File.ReadAllText(_kit.Main.FullPath)).Meta.GetProperty("SavegameId").GetString());
    }

    [Fact]
    public void The_reason_of_a_damaged_payload_reaches_the_crash_report()
    {
        var reporter = new RecordingCrashReporter();
        // Replaces the recording log with a real logger that feeds the crash reporter, so the test
        // covers the whole way from the loader's exception to the report.
        var logger = new LoggerFactory(LogLevel.Information).AddLogger(new CrashReportLogger(reporter)).CreateLogger("Savegame");
        var loader = new SavegameLoader(_kit.Main, _kit.Backup, _kit.Builder, _kit.Reader, _kit.Deserializer, logger, _kit.Clock);
        WriteMain(DamagedEnvelope(k => DamagedPayloads.WrongType(DamagedPayloads.Json(k))));
        WriteBackup(_kit.ValidEnvelope("backup"));

        Assert.Equal("backup", SavegameKit.Note(SavegameKit.Wait(loader.LoadSavegame())));
        Assert.Contains(reporter.NonFatals, m => m.Contains("Key 'Amount' holds String"));
    }

    [Fact]
    public void The_outcome_of_one_load_is_shared_by_all_who_observe_it()
    {
        WriteMain("{broken main");
        WriteBackup("{broken backup");

        var load = _kit.Loader.LoadSavegame();
        var first = SavegameKit.Wait(load);

        // Waiting observes the same observable a second time. If each observer started a load of
        // its own, another new game would be built and the instances would differ.
        Assert.Same(first, SavegameKit.Wait(load));
        Assert.Equal(1, _kit.Builder.Created);
        Assert.Equal(2, Directory.GetFiles(_kit.Dir.Path, "*.unreadable-*").Length);
    }

    private sealed class RecordingCrashReporter : ICrashReporter
    {
        /// <summary>
        /// Keeps only the message, since that is where the reason of the exception has to turn up.
        /// </summary>
        public List<string> NonFatals { get; } = new();
        public void Log(string line) { }
        public void RecordNonFatal(string exceptionType, string message, string? stackTrace) => NonFatals.Add(message);
    }

    [Fact]
    public void The_cached_save_game_is_the_last_one_loaded()
    {
        WriteMain(_kit.ValidEnvelope("main"));
        var loaded = _kit.Load();

        Assert.Same(loaded, SavegameKit.Wait(_kit.Service.GetCachedSavegame()));
    }
}
