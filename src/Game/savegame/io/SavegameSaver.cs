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
/// first quit. The scheduled main and backup saves take the save game on the main thread and leave compressing and
/// writing it to the work place (in the window a worker thread, so no frame waits for them); their outcome is told on
/// the main thread. One write runs at a time, and a scheduled write that a later save of its file overtook (the quit
/// save) is dropped, so the newest state is the one left in each file. No write throws: a failure is logged and the next tick tries again. When saving to disk starts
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
    private readonly SaveWorkPlace _work;
    // One write at a time, whichever thread makes it; each file's writes are numbered in the order they were asked
    // for, and one whose number is not above the last written of its file is dropped (a quit save made meanwhile is
    // newer than a scheduled write still waiting for its turn).
    private readonly object _writeGate = new();
    private readonly Dictionary<string, long> _asked = new(StringComparer.Ordinal);
    private readonly Dictionary<string, long> _written = new(StringComparer.Ordinal);
    private readonly CompositeDisposable _disposer = new();
    private readonly HashSet<string> _failingFiles = new(StringComparer.Ordinal);
    private readonly RepeatedLineLimiter _repeats = new();
    private readonly RepeatedLineLimiter _heldLines = new();
    private bool _factoryStands = true;
    private long _failedSaves;
    private string? _serializationFailure;

    /// <param name="work">Where the scheduled main and backup writes are compressed and written; at once on the calling thread when not given.</param>
    public SavegameSaver(ISavegameWriter savegameWriter, ISavegameSerializer savegameSerializer, IDispatcher dispatcher, TimeProvider scheduler,
        ILogger logger, IEventBus eventBus, ISavegameUploadService savegameUploadService, SaveWorkPlace? work = null)
    {
        _work = work ?? SaveWorkPlace.Inline;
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
            .Subscribe(_ => _schedule.Start(SaveMainSavegameToDisk, SaveBackupSavegameToDisk, SaveMainSavegameToCloud, _dispatcher.AfterAppPauseEnter, _dispatcher.AfterAppQuit,
                scheduledMain: SaveMainSavegameInBackground))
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

    /// <summary>
    /// The scheduled main save: the save game is taken here, on the main thread; compressing and writing it are the
    /// work place's (off the main thread in the window), and the outcome comes back to the main thread.
    /// </summary>
    public void SaveMainSavegameInBackground() => WriteLater(MainFile, (writer, text) => writer.WriteMainSavegameToDisk(text));

    /// <summary>The backup save, made as the scheduled main save is (see <see cref="SaveMainSavegameInBackground"/>).</summary>
    public void SaveBackupSavegameToDisk() => WriteLater(BackupFile, (writer, text) => writer.WriteBackupSavegameToDisk(text));

    private const string MainFile = "main";
    private const string BackupFile = "backup";

    private void WriteLater(string file, Func<ISavegameWriter, string, bool> write)
    {
        if (HeldBack(file)) return;
        var snapshot = TakeSnapshot();
        if (snapshot == null)
        {
            Log(LogLevel.Critical, "serializedSavegame is null or empty: ");
            Failed(file, NotSerializedReason());
            return;
        }
        var turn = NextTurn(file);
        _work.Run(() =>
        {
            try
            {
                return WriteInTurn(file, turn, () => _savegameSerializer.CompleteSnapshot(snapshot), write);
            }
            finally
            {
                // A write that a later one overtook never completes its snapshot: its pooled JSON goes back here.
                snapshot.Release();
            }
        }, outcome => Finish(file, snapshot, outcome));
    }

    /// <summary>The save game as it stands, or null (logged) when there is none or it cannot be read.</summary>
    private SavegameSnapshot? TakeSnapshot()
    {
        if (BaseSavegame == null)
        {
            _logger.Critical("Can't save savegame. Savegame is not set");
            return null;
        }
        try
        {
            _eventBus.Publish(new BeforeSerializeSavegameEvent());
            var snapshot = _savegameSerializer.TakeSnapshot(BaseSavegame.SavegameData);
            _serializationFailure = null;
            return snapshot;
        }
        catch (Exception e)
        {
            _serializationFailure = e.Message;
            Log(LogLevel.Error, "Something went wrong by serializing the savegame", e);
            return null;
        }
    }

    private long NextTurn(string file) => _asked[file] = _asked.GetValueOrDefault(file) + 1;

    /// <summary>Makes the text and writes it, in the file's turn; runs on the work place's thread.</summary>
    private WriteOutcome WriteInTurn(string file, long turn, Func<string> text, Func<ISavegameWriter, string, bool> write)
    {
        lock (_writeGate)
        {
            if (_written.GetValueOrDefault(file) >= turn) return WriteOutcome.Superseded;
            _written[file] = turn;
            string made;
            try
            {
                made = text();
            }
            catch (Exception e)
            {
                return new WriteOutcome(false, false, e.Message, e);
            }
            if (string.IsNullOrEmpty(made)) return new WriteOutcome(false, false, null, null);
            var written = write(_savegameWriter, made);
            return new WriteOutcome(true, written, written ? null : NotWrittenReason(), null);
        }
    }

    /// <summary>A write made elsewhere has ended: its outcome is told here, on the main thread, as a save made here would be.</summary>
    private void Finish(string file, SavegameSnapshot snapshot, WriteOutcome outcome)
    {
        if (outcome.Skipped) return;
        if (!outcome.Made)
        {
            _serializationFailure = outcome.Reason;
            if (outcome.Error != null) Log(LogLevel.Error, "Something went wrong by serializing the savegame", outcome.Error);
            else Log(LogLevel.Critical, "serializedSavegame is null or empty: ");
            Failed(file, NotSerializedReason());
            return;
        }
        if (outcome.Written)
        {
            if (BaseSavegame?.SavegameData.MetaSavegameData is { } live) snapshot.StampOnto(live);
            Succeeded(file);
            return;
        }
        Log(LogLevel.Warning, file == MainFile
            ? "The main savegame was not written; the next save tries again."
            : "The backup savegame was not written; the next backup save tries again.");
        Failed(file, outcome.Reason ?? "the savegame file could not be written");
    }

    private sealed record WriteOutcome(bool Made, bool Written, string? Reason, Exception? Error)
    {
        public static readonly WriteOutcome Superseded = new(false, false, null, null) { Skipped = true };

        public bool Skipped { get; private init; }
    }

    /// <summary>
    /// The scheduled upload: the save game is taken here, on the main thread, and made into its text where the scheduled
    /// file writes are (a late game's text would otherwise cost a frame every two minutes); the text is handed to the
    /// upload on the main thread, and the live metadata stamped as a save made here would have stamped it.
    /// </summary>
    public void SaveMainSavegameToCloud()
    {
        if (HeldBack("cloud")) return;
        var snapshot = TakeSnapshot();
        if (snapshot == null)
        {
            _logger.Critical("serializedSavegame is null or empty: ");
            return;
        }
        var meta = BaseSavegame?.MetaSavegame;
        var id = meta?.SavegameId.Value;
        if (meta == null || string.IsNullOrEmpty(id))
        {
            snapshot.Release();
            _logger.Critical("Savegame or Savegame meta data or savegameId is null or empty");
            return;
        }
        var playTicks = meta.OverallPlaytime.Value.Ticks;
        _work.Run(() => CompleteForUpload(snapshot), made =>
        {
            if (made.Error != null)
            {
                _serializationFailure = made.Error.Message;
                Log(LogLevel.Error, "Something went wrong by serializing the savegame", made.Error);
                return;
            }
            if (string.IsNullOrEmpty(made.Text))
            {
                _logger.Critical("serializedSavegame is null or empty: ");
                return;
            }
            if (BaseSavegame?.SavegameData.MetaSavegameData is { } live) snapshot.StampOnto(live);
            _savegameUploadService.SaveToCloud(id, made.Text, playTicks);
        });
    }

    /// <summary>The upload's text; made under the write gate, so the stamp's hashing never runs beside a file write's.</summary>
    private (string? Text, Exception? Error) CompleteForUpload(SavegameSnapshot snapshot)
    {
        lock (_writeGate)
        {
            try
            {
                return (_savegameSerializer.CompleteSnapshot(snapshot), null);
            }
            catch (Exception e)
            {
                return (null, e);
            }
        }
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
        bool written;
        string? reason;
        lock (_writeGate)
        {
            // Newer than any scheduled write still waiting: that one is dropped when its turn comes.
            _written[MainFile] = NextTurn(MainFile);
            written = _savegameWriter.WriteMainSavegameToDisk(text);
            reason = written ? null : NotWrittenReason();
        }
        if (written)
        {
            Succeeded("main");
            return true;
        }
        Log(LogLevel.Warning, "The main savegame was not written; the next save tries again.");
        Failed("main", reason!);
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
