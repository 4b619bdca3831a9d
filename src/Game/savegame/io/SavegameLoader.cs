using QMW.Logging;
using _Scripts.Services.Savegame.Json;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Savegame.SavegameData;
using R3;

namespace _Scripts.Services.Savegame;

/// <summary>
/// Decides where the save game comes from: the main file, else the backup file, else a new game. When both files
/// exist but neither can be read, copies of them are kept under a timestamped name in the same folder before the
/// new game can be written over them.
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

    public Observable<BaseSavegame> LoadSavegame()
    {
        return LoadSavegameData().SelectMany(data =>
        {
            try
            {
                var savegame = new BaseSavegame(data);
                _cached = savegame;
                return Observable.Return(savegame);
            }
            catch (Exception e)
            {
                return Observable.Throw<BaseSavegame>(e);
            }
        });
    }

    public Observable<BaseSavegame> GetCachedSavegame() => _cached != null ? Observable.Return(_cached) : LoadSavegame();

    private Observable<BaseSavegameData> LoadSavegameData()
    {
        if (!_savePath.IsFileExistent())
        {
            if (!_backupPath.IsFileExistent()) return CreateNewSavegame();
            // The main file can go missing (a cut-off rename, a user's clean-up); the backup still holds the game.
            _logger.Warning("Savegame file is missing. Trying backup savegame..");
            var backupOnly = ReadBackup("Couldn't read backup savegame file from disk");
            if (backupOnly == null)
            {
                _logger.Critical("Couldn't read savegame from disk. No more fallback paths. Creating new savegame..");
                return CreateNewSavegameKeepingOriginals();
            }
            return DeserializeBackupOrCreate(backupOnly, "Couldn't deserialize savegame. No more fallbacks. Creating new savegame..");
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

        if (main == null)
        {
            var backup = ReadBackup("Couldn't read backup savegame file from disk");
            if (backup == null)
            {
                _logger.Critical("Couldn't read savegame from disk. No more fallback paths. Creating new savegame..");
                return CreateNewSavegameKeepingOriginals();
            }
            return DeserializeBackupOrCreate(backup, "Couldn't deserialize savegame. No more fallbacks. Creating new savegame..");
        }

        try
        {
            return _deserializer.DeserializeSavegameDto(main);
        }
        catch (Exception e)
        {
            _logger.Error("Couldn't deserialize savegame. Trying to deserialize backup..", e);
        }

        string? fallback;
        try
        {
            fallback = ReadBackup("Couldn't read backup savegame file from disk");
        }
        catch (Exception e)
        {
            _logger.Critical("Couldn't read backup savegame from disk. No more fallbacks. Creating new savegame..", e);
            return CreateNewSavegameKeepingOriginals();
        }
        return DeserializeBackupOrCreate(fallback, "Couldn't deserialize backup savegame. No more fallbacks. Creating new savegame..");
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

    private Observable<BaseSavegameData> DeserializeBackupOrCreate(string? backup, string failureLine)
    {
        try
        {
            return _deserializer.DeserializeSavegameDto(backup);
        }
        catch (Exception e)
        {
            _logger.Critical(failureLine, e);
            return CreateNewSavegameKeepingOriginals();
        }
    }

    private Observable<BaseSavegameData> CreateNewSavegameKeepingOriginals()
    {
        KeepAside(_savePath);
        KeepAside(_backupPath);
        return CreateNewSavegame();
    }

    private Observable<BaseSavegameData> CreateNewSavegame()
    {
        _logger.Info("Creating new savegame");
        return Observable.Defer(() => Observable.Return(_savegameBuilder.CreateBaseSavegameData()));
    }

    // Copies an unreadable file to "<name>.unreadable-<UTC time>" so the new game's first write cannot destroy it.
    private void KeepAside(SavegamePath path)
    {
        if (!path.HasFileContent()) return;
        var stamp = _clock.GetUtcNow().UtcDateTime.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = path.FullPath + ".unreadable-" + stamp;
        for (var n = 1; File.Exists(target); n++) target = path.FullPath + ".unreadable-" + stamp + "-" + n;
        try
        {
            File.Copy(path.FullPath, target);
            _logger.Warning("Kept a copy of the unreadable savegame file at " + target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _logger.Error("Couldn't keep a copy of the unreadable savegame file " + path.FullPath, e);
        }
    }
}
