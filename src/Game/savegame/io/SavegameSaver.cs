using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Cloud;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// Writes the one in-memory save game: the main file from the first game-scene start on and every 30 s, the
/// backup file every 30 s from 15 s, the cloud every 2 min from 15 s, the main file on every pause and on the
/// first quit. No write throws: a failure is logged and the next tick tries again. When saving to disk starts
/// failing, <see cref="global::_Scripts.Services.Savegame.Io.SavegameSaveFailedEvent"/> is published once, identical log lines are capped while it keeps
/// failing, and one line says when it works again. Once the schedule runs, nothing is written while no factory
/// stands: from the moment the standing factory is taken down (a factory switch or a restart) until the next one
/// has initialized, the in-memory game may be half-built, and a build that fails never initializes, so such a
/// state never reaches the files or the cloud.
/// </summary>
public sealed class SavegameSaver : ISavegameWriteService, IDisposable
{
    private readonly ISavegameWriter _savegameWriter;
    private readonly ISavegameSerializer _savegameSerializer;
    private readonly IDispatcher _dispatcher;
    private readonly ILogger _logger;
    private readonly IEventBus _eventBus;
    private readonly ISavegameUploadService _savegameUploadService;
    private readonly SaveSchedule _schedule;
    private readonly CompositeDisposable _disposer = new();
    private readonly HashSet<string> _failingFiles = new(StringComparer.Ordinal);
    private readonly RepeatedLineLimiter _repeats = new();
    private readonly RepeatedLineLimiter _heldLines = new();
    private bool _factoryStands = true;
    private long _failedSaves;
    private string? _serializationFailure;

    public SavegameSaver(ISavegameWriter savegameWriter, ISavegameSerializer savegameSerializer, IDispatcher dispatcher, TimeProvider scheduler,
        ILogger logger, IEventBus eventBus, ISavegameUploadService savegameUploadService)
    {
        _savegameWriter = savegameWriter ?? throw new ArgumentNullException(nameof(savegameWriter), "savegameWriter is null.");
        _savegameSerializer = savegameSerializer ?? throw new ArgumentNullException(nameof(savegameSerializer), "savegameSerializer is null.");
        _dispatcher = dispatcher ?? throw new ArgumentNullException(nameof(dispatcher), "dispatcher is null.");
        if (scheduler == null) throw new ArgumentNullException(nameof(scheduler), "scheduler is null.");
        _logger = logger ?? throw new ArgumentNullException(nameof(logger), "logger is null.");
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus), "eventBus is null.");
        _savegameUploadService = savegameUploadService ?? throw new ArgumentNullException(nameof(savegameUploadService), "savegameUploadService is null.");
        _schedule = new SaveSchedule(scheduler, logger);
        _disposer.Add(_schedule);
    }

    /// <summary>The current save game; none until the first load has delivered one.</summary>
    public BaseSavegame? BaseSavegame { get; set; }

    /// <summary>Waits for the first game-scene start, then starts the schedule once for the life of the app.</summary>
    public void Initialize()
    {
        _eventBus.Receive<OnGameSceneIntializedEvent>().Take(1)
            .Subscribe(_ => _schedule.Start(SaveMainSavegameToDisk, SaveBackupSavegameToDisk, SaveMainSavegameToCloud, _dispatcher.AfterAppPauseEnter, _dispatcher.AfterAppQuit))
            .AddTo(_disposer);
        _eventBus.Receive<DisposeGameSceneEvent>().Subscribe(_ => _factoryStands = false).AddTo(_disposer);
        _eventBus.Receive<OnFactoryInitializedEvent>().Subscribe(_ =>
        {
            _factoryStands = true;
            _heldLines.Reset();
        }).AddTo(_disposer);
    }

    /// <summary>False from the moment the standing factory is taken down until the next one has initialized.</summary>
    public bool FactoryStands => _factoryStands;

    public bool SaveSerializedSavegameToDisk(string serializedSavegame)
    {
        if (BaseSavegame != null)
            _logger.Warning("Writing serialized savegame to disk, but it will get overriden by loaded savegame soon. Take care!");
        return WriteMain(serializedSavegame);
    }

    public Observable<Unit> ForceSaveToCloud()
    {
        if (HeldBack("cloud")) return Observable.Throw<Unit>(new InvalidOperationException("No factory stands; the savegame is not uploaded while one is being built"));
        var text = Serialize();
        if (string.IsNullOrEmpty(text))
            return Observable.Throw<Unit>(new NullReferenceException("serializedSavegame is null or empty"));
        var id = BaseSavegame?.MetaSavegame?.SavegameId.Value;
        if (string.IsNullOrEmpty(id))
            return Observable.Throw<Unit>(new NullReferenceException("Savegame or Savegame meta data or savegameId is null or empty"));
        return _savegameUploadService.ForceSaveToCloud(id, text, BaseSavegame!.MetaSavegame.OverallPlaytime.Value);
    }

    /// <summary>The envelope text of the current save game, or null (logged) when there is none or it fails.</summary>
    public string? Serialize()
    {
        if (BaseSavegame == null)
        {
            _logger.Critical("Can't save savegame. Savegame is not set");
            return null;
        }
        try
        {
            _eventBus.Publish(new BeforeSerializeSavegameEvent());
            var text = _savegameSerializer.SerializeSavegameDto(BaseSavegame.SavegameData);
            _serializationFailure = null;
            return text;
        }
        catch (Exception e)
        {
            _serializationFailure = e.Message;
            Log(LogLevel.Error, "Something went wrong by serializing the savegame", e);
            return null;
        }
    }

    public void SaveMainSavegameToDisk()
    {
        if (HeldBack("main")) return;
        WriteMain(Serialize());
    }

    /// <summary>Writes the main file now; false when nothing was written (no factory stands, no save game, or the write failed).</summary>
    public bool TrySaveMainSavegameToDisk() => BaseSavegame != null && !HeldBack("main") && WriteMain(Serialize());

    public void SaveBackupSavegameToDisk()
    {
        if (HeldBack("backup")) return;
        var text = Serialize();
        if (string.IsNullOrEmpty(text))
        {
            Log(LogLevel.Critical, "serializedSavegame is null or empty: " + text);
            Failed("backup", NotSerializedReason());
            return;
        }
        if (_savegameWriter.WriteBackupSavegameToDisk(text))
        {
            Succeeded("backup");
            return;
        }
        Log(LogLevel.Warning, "The backup savegame was not written; the next backup save tries again.");
        Failed("backup", NotWrittenReason());
    }

    public void SaveMainSavegameToCloud()
    {
        if (HeldBack("cloud")) return;
        var text = Serialize();
        if (string.IsNullOrEmpty(text))
        {
            _logger.Critical("serializedSavegame is null or empty: " + text);
            return;
        }
        var meta = BaseSavegame?.MetaSavegame;
        var id = meta?.SavegameId.Value;
        if (meta == null || string.IsNullOrEmpty(id))
        {
            _logger.Critical("Savegame or Savegame meta data or savegameId is null or empty");
            return;
        }
        _savegameUploadService.SaveToCloud(id, text, meta.OverallPlaytime.Value.Ticks);
    }

    public void Dispose() => _disposer.Dispose();

    private bool HeldBack(string target)
    {
        if (_factoryStands || BaseSavegame == null) return false;
        var line = _heldLines.Next($"No factory stands (one is being built, or its build failed); the {target} savegame is not written");
        if (line != null) _logger.Info(line);
        return true;
    }

    private bool WriteMain(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log(LogLevel.Critical, "serializedSavegame is null or empty: " + text);
            Failed("main", NotSerializedReason());
            return false;
        }
        if (_savegameWriter.WriteMainSavegameToDisk(text))
        {
            Succeeded("main");
            return true;
        }
        Log(LogLevel.Warning, "The main savegame was not written; the next save tries again.");
        Failed("main", NotWrittenReason());
        return false;
    }

    // A run of failures starts with the first failing file and ends when every failing file has been written again;
    // the player is told once per run. Without a save game nothing is lost, so nothing counts.
    private void Failed(string file, string reason)
    {
        if (BaseSavegame == null) return;
        _failedSaves++;
        var wasSaving = _failingFiles.Count == 0;
        _failingFiles.Add(file);
        if (wasSaving) _eventBus.Publish(new SavegameSaveFailedEvent(reason));
    }

    private string NotSerializedReason() => _serializationFailure ?? "the savegame could not be serialized";

    private string NotWrittenReason() => _savegameWriter.LastFailureReason ?? "the savegame file could not be written";

    private void Succeeded(string file)
    {
        if (!_failingFiles.Remove(file) || _failingFiles.Count > 0) return;
        _logger.Info($"Saving works again after {_failedSaves} failed save(s).");
        _failedSaves = 0;
        _repeats.Reset();
    }

    private void Log(LogLevel level, string line, Exception? error = null)
    {
        var text = _repeats.Next(line);
        if (text != null) _logger.Log(level, text, error);
    }
}
