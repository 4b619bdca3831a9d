using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// Decides where the save game comes from: the main file, else the backup file, else a new game. Every kind of
/// damage takes that same path, whether the text cannot be read, parsed, hash-checked or decompressed, or its
/// payload fails to migrate, to parse or to build its wrappers; the reason is logged with the error. A save game
/// of a newer build is not damage: it fails the load and both files stay as they are. When both files exist but
/// neither loads, copies of them are kept under a timestamped name in the same folder before the new game can be
/// written over them. A file whose migration failed is not damage either: it is a sound save that this build
/// cannot lift. When no file loads and one of them failed that way, the load fails with the migration's error
/// (naming the version that failed) and both files stay as they are, so a build with a mended migrator can still
/// read them; a new game would overwrite them at its first save. When the main file cannot be lifted but the
/// backup loads, a copy of the main file is kept under a timestamped name before the game goes on from the backup.
/// </summary>
public sealed class SavegameLoader
{
    private readonly SavegamePath _savePath;
    private readonly ISavegameBuilder _savegameBuilder;
    private readonly ISavegameReader _reader;
    private readonly ISavegameDeserializer _deserializer;
    private readonly ILogger _logger;
    private readonly SavegamePath _backupPath;
    private readonly TimeProvider _clock;
    private BaseSavegame? _cached;
    private MigrationFailedException? _migrationFailure;

    public SavegameLoader(SavegamePath savePath, SavegamePath backupPath, ISavegameBuilder savegameBuilder, ISavegameReader reader,
        ISavegameDeserializer deserializer, ILogger logger, TimeProvider? clock = null)
    {
        _savePath = savePath ?? throw new ArgumentNullException(nameof(savePath), "savePath is null.");
        _backupPath = backupPath ?? throw new ArgumentNullException(nameof(backupPath), "backupPath is null.");
        _savegameBuilder = savegameBuilder ?? throw new ArgumentNullException(nameof(savegameBuilder), "savegameBuilder is null.");
        _reader = reader ?? throw new ArgumentNullException(nameof(reader), "reader is null.");
        _deserializer = deserializer ?? throw new ArgumentNullException(nameof(deserializer), "deserializer is null.");
        _logger = logger ?? throw new ArgumentNullException(nameof(logger), "logger is null.");
        _clock = clock ?? TimeProvider.System;
    }

    /// <summary>
    /// Loads at once (the files are read within the call) and replays the outcome to every subscriber, so the
    /// fallbacks and the copies aside happen once per call however often the result is observed. A migration
    /// that runs on a worker delivers later, on the main thread.
    /// </summary>
    public Observable<BaseSavegame> LoadSavegame()
    {
        var outcome = new ReplaySubject<BaseSavegame>();
        Decide().Subscribe(
            savegame =>
            {
                _cached = savegame;
                outcome.OnNext(savegame);
            },
            error => outcome.OnErrorResume(error),
            result => outcome.OnCompleted(result));
        return outcome;
    }

    public Observable<BaseSavegame> GetCachedSavegame() => _cached != null ? Observable.Return(_cached) : LoadSavegame();

    private Observable<BaseSavegame> Decide()
    {
        _migrationFailure = null;
        if (!_savePath.IsFileExistent())
        {
            if (!_backupPath.IsFileExistent()) return CreateNewSavegame();
            // The main file can go missing (a cut-off rename, a user's clean-up); the backup still holds the game.
            _logger.Warning("Savegame file is missing. Trying backup savegame..");
            return FromBackupOnly();
        }

        string? main = null;
        try
        {
            main = _reader.ReadMainSavegameFromDisk();
        }
        catch (SavegameReadException e)
        {
            _logger.Error("Couldn't read savegame file from disk", e);
        }

        if (main == null) return FromBackupOnly();

        return Decode(main).Catch<BaseSavegame, Exception>(e =>
        {
            if (SavegameDecoding.IsRefusal(e)) return Observable.Throw<BaseSavegame>(e);
            var unliftable = NoteMigrationFailure(e);
            _logger.Error("Couldn't deserialize savegame. Trying to deserialize backup..", e);
            string? fallback;
            try
            {
                fallback = ReadBackup("Couldn't read backup savegame file from disk");
            }
            catch (Exception readError)
            {
                _logger.Critical("Couldn't read backup savegame from disk. No more fallbacks. Creating new savegame..", readError);
                return CreateNewSavegameKeepingOriginals();
            }
            var fromBackup = DecodeOrCreate(fallback, "Couldn't deserialize backup savegame. No more fallbacks. Creating new savegame..");
            // The game goes on from the backup, whose first save replaces the main file: a sound save that this build
            // cannot lift is copied aside first, so a build with a mended step can still read it; when no copy can be
            // made the start stops instead, leaving both files as they are. (With the main file unliftable, no new
            // game can come from here: only the backup delivers.)
            if (!unliftable) return fromBackup;
            return fromBackup.SelectMany(backup => KeepAside(_savePath, "unliftable")
                ? Observable.Return(backup)
                : Observable.Throw<BaseSavegame>(_migrationFailure!));
        });
    }

    // The main text is missing or unreadable: the backup is the last file to try.
    private Observable<BaseSavegame> FromBackupOnly()
    {
        var backup = ReadBackup("Couldn't read backup savegame file from disk");
        if (backup == null)
        {
            _logger.Critical("Couldn't read savegame from disk. No more fallback paths. Creating new savegame..");
            return CreateNewSavegameKeepingOriginals();
        }
        return DecodeOrCreate(backup, "Couldn't deserialize savegame. No more fallbacks. Creating new savegame..");
    }

    private string? ReadBackup(string failureLine)
    {
        try
        {
            return _reader.ReadBackupSavegameFromDisk();
        }
        catch (SavegameReadException e)
        {
            _logger.Critical(failureLine, e);
            return null;
        }
    }

    private Observable<BaseSavegame> Decode(string? text) => SavegameDecoding.Decode(_deserializer, text);

    private Observable<BaseSavegame> DecodeOrCreate(string? text, string failureLine) =>
        Decode(text).Catch<BaseSavegame, Exception>(e =>
        {
            if (SavegameDecoding.IsRefusal(e)) return Observable.Throw<BaseSavegame>(e);
            NoteMigrationFailure(e);
            _logger.Critical(failureLine, e);
            return CreateNewSavegameKeepingOriginals();
        });

    /// <summary>Remembers the first migration failure among the load's errors; true when <paramref name="error"/> is one.</summary>
    private bool NoteMigrationFailure(Exception error)
    {
        for (var e = error; e != null; e = e.InnerException)
            if (e is MigrationFailedException migration)
            {
                _migrationFailure ??= migration;
                return true;
            }
        return false;
    }

    private Observable<BaseSavegame> CreateNewSavegameKeepingOriginals()
    {
        if (_migrationFailure is { } migration)
        {
            _logger.Critical("No savegame file could be loaded and one failed to migrate; both files are kept as they are and no new game is started", migration);
            return Observable.Throw<BaseSavegame>(migration);
        }
        KeepAside(_savePath, "unreadable");
        KeepAside(_backupPath, "unreadable");
        return CreateNewSavegame();
    }

    private Observable<BaseSavegame> CreateNewSavegame()
    {
        _logger.Info("Creating new savegame");
        try
        {
            return Observable.Return(new BaseSavegame(_savegameBuilder.CreateBaseSavegameData()));
        }
        catch (Exception e)
        {
            return Observable.Throw<BaseSavegame>(e);
        }
    }

    // Copies a file that did not load to "<name>.<why>-<UTC time>" so the next write over it cannot destroy it.
    private bool KeepAside(SavegamePath path, string why)
    {
        if (!path.HasFileContent()) return true;
        var stamp = _clock.GetUtcNow().UtcDateTime.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = path.FullPath + "." + why + "-" + stamp;
        for (var n = 1; File.Exists(target); n++) target = path.FullPath + "." + why + "-" + stamp + "-" + n;
        try
        {
            File.Copy(path.FullPath, target);
            _logger.Warning($"Kept a copy of the {why} savegame file at {target}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _logger.Error($"Couldn't keep a copy of the {why} savegame file {path.FullPath}", e);
            return false;
        }
    }
}
