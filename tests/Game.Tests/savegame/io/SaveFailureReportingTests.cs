/*
 * Runs a SavegameSaver on the kit's fake clock against writers that fail, and counts what reaches
 * the player and the logs. StartSaver wires the saver and publishes the scene event, RunMinutes
 * moves the clock, and the tests then read the published failure events and the recorded lines.
 * Two tests use stub writers, while a third uses the real writer with a crash report file on disk.
 * The last one exercises the crash reporter's size cap without a saver.
 */
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Io;
using R3;

namespace Game.Tests.Savegame.IO;

/// <summary>Saves that keep failing (a full disk, a folder that cannot be written) tell the player once and stay quiet in the logs.</summary>
public class SaveFailureReportingTests : IDisposable
{
    private readonly SavegameKit _kit = new();

    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// A writer whose failures can be switched on and off in the middle of a test, so that one run
    /// covers failure, recovery and renewed failure.
    /// </summary>
    private sealed class FullDiskWriter : ISavegameWriter
    {
        public bool Full { get; set; } = true;
        public string? LastFailureReason => Full ? "No space left on device" : null;
        public bool WriteMainSavegameToDisk(string serializedSavegame) => !Full;
        public bool WriteBackupSavegameToDisk(string serializedSavegame) => !Full;
    }

    /// <summary>
    /// The base savegame is set before Initialize, and the scene event is published last, once the
    /// saver has been initialized. The caller disposes the saver, which happens before the kit goes
    /// away.
    /// </summary>
    private SavegameSaver StartSaver(ISavegameWriter writer, ILogger logger)
    {
        var saver = new SavegameSaver(writer, _kit.Serializer, _kit.Dispatcher, _kit.Clock, logger, _kit.Bus, _kit.Cloud);
        saver.BaseSavegame = _kit.Load();
        saver.Initialize();
        _kit.Bus.Publish(new OnGameSceneIntializedEvent());
        return saver;
    }

    /// <summary>
    /// Advances in steps of 15 seconds, the distance between a main save and the next backup save,
    /// so that saves come due in turn instead of in one large jump.
    /// </summary>
    private void RunMinutes(int minutes)
    {
        for (var i = 0; i < minutes * 4; i++) _kit.Clock.Advance(TimeSpan.FromSeconds(15));
    }

    [Fact]
    public void A_run_of_failed_saves_tells_the_player_once_caps_its_lines_and_ends_with_one_line()
    {
        var writer = new FullDiskWriter();
        var notices = new List<string>();
        _kit.Bus.Receive<SavegameSaveFailedEvent>().Subscribe(e => notices.Add(e.Reason));
        using var saver = StartSaver(writer, _kit.Log);

        RunMinutes(10); // 21 main and 20 backup saves, all failing
        // Subscribers must have been added before the saver started, since the first failure
        // publishes the notice.
        Assert.Equal(new[] { "No space left on device" }, notices);
        Assert.Equal(new[]
        {
            "The main savegame was not written; the next save tries again.",
            "The backup savegame was not written; the next backup save tries again.",
            "The main savegame was not written; the next save tries again. (repeated 10 times)",
            "The backup savegame was not written; the next backup save tries again. (repeated 10 times)",
        }, _kit.Log.At("Warning"));

        writer.Full = false;
        RunMinutes(1);
        // 41 is the 21 main and 20 backup failures together, so the two kinds of save share one
        // count of the failing run.
        Assert.Single(_kit.Log.At("Information"), l => l == "Saving works again after 41 failed save(s).");

        writer.Full = true;
        RunMinutes(1);
        // A success ends the run, so the next failure is announced again. In this minute two main
        // and two backup saves fail, but just the first of each kind adds a warning: 4 + 2 = 6.
        Assert.Equal(2, notices.Count);
        Assert.Equal(6, _kit.Log.At("Warning").Count());
    }

    [Fact]
    public void While_only_the_backup_fails_the_player_is_told_once_although_the_main_file_is_written()
    {
        var writer = new BackupOnlyFailingWriter();
        var notices = 0;
        _kit.Bus.Receive<SavegameSaveFailedEvent>().Subscribe(_ => notices++);
        using var saver = StartSaver(writer, _kit.Log);

        RunMinutes(5);

        Assert.Equal(1, notices);
        // Main saves succeed between the failing backups. If such a success ended the run, the
        // player would get a notice for each backup and the log a recovery line every time.
        Assert.DoesNotContain(_kit.Log.At("Information"), l => l.StartsWith("Saving works again"));
    }

    private sealed class BackupOnlyFailingWriter : ISavegameWriter
    {
        public bool WriteMainSavegameToDisk(string serializedSavegame) => true;
        public bool WriteBackupSavegameToDisk(string serializedSavegame) => false;
    }

    [Fact]
    public void Ten_minutes_of_saves_into_a_folder_that_cannot_be_made_keep_the_crash_report_small()
    {
        // The save folder's place is taken by a file, so every write fails however the process is privileged.
        var blocker = _kit.Dir.File("blocked");
        File.WriteAllText(blocker, "not a folder");
        var main = new SavegamePath(Path.Combine(blocker, SavegameConfig.SavegameFileName));
        var backup = new SavegamePath(Path.Combine(blocker, SavegameConfig.SavegameBackupFileName));
        // The reporter writes to the kit's own folder, not below the blocked path, so logging
        // still works while the saves fail.
        var reporter = new FileCrashReporter(_kit.Dir.Path);
        var loggers = new LoggerFactory(LogLevel.Information).AddLogger(new CrashReportLogger(reporter));
        var notices = new List<string>();
        _kit.Bus.Receive<SavegameSaveFailedEvent>().Subscribe(e => notices.Add(e.Reason));
        using var saver = StartSaver(new SavegameWriter(main, backup, loggers.CreateLogger(string.Empty)), loggers.CreateLogger("Savegame"));

        RunMinutes(10); // 81 failed writes, each of which used to add two entries

        var reason = Assert.Single(notices);
        Assert.Contains("blocked", reason);
        // Lines starting with "20" are counted as entries, so further lines of an entry, such as a
        // stack trace, do not raise the count.
        var entries = File.ReadAllLines(reporter.FilePath).Count(l => l.StartsWith("20", StringComparison.Ordinal));
        Assert.InRange(entries, 2, 12);
        Assert.True(File.ReadAllBytes(reporter.FilePath).Length < 32 * 1024);
    }

    [Fact]
    public void The_crash_report_file_rotates_at_its_cap_and_cuts_a_huge_entry()
    {
        var reporter = new FileCrashReporter(_kit.Dir.Path, () => new DateTime(2026, 3, 1, 8, 0, 0, DateTimeKind.Utc), maxFileBytes: 4096);

        // Each message has 90 characters, so 300 of them make at least 27,000 bytes and force
        // several rotations at a cap of 4096.
        for (var i = 0; i < 300; i++) reporter.Log($"entry {i:D3} " + new string('x', 80));
        reporter.RecordNonFatal("System.IO.IOException", new string('m', 100_000), "at somewhere");

        var current = new FileInfo(reporter.FilePath);
        var previous = new FileInfo(reporter.PreviousFilePath);
        Assert.InRange(current.Length, 1, 4096);
        Assert.InRange(previous.Length, 1, 4096);
        // The huge entry may itself cause a rotation, so the last small entry can be in either
        // file.
        Assert.Contains("entry 299", File.ReadAllText(previous.FullName) + File.ReadAllText(current.FullName));
        Assert.EndsWith("[cut]\n", File.ReadAllText(current.FullName));
        // However many rotations took place, the current file and one previous file are what
        // remains.
        Assert.Equal(2, Directory.GetFiles(_kit.Dir.Path, FileCrashReporter.LogFileName + "*").Length);
    }
}
