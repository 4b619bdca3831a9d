/*
 * Runs a SavegameSaver whose worker thread and main thread are both replaced by queues, so each
 * test decides when either half of a save happens. The scene event or an advance of the kit's
 * clock takes the snapshot and queues the work, _worker.RunAll then does it, and
 * _mainThread.RunAll delivers the outcome. The worker has to be run first, because its work is
 * what fills the main thread's queue. Everything executes on the test's own thread, so the order
 * is fixed; the play time serves as a marker showing which moment was saved.
 */
using _Scripts.Core.Services.EventBus;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Io;
using R3;

namespace Game.Tests.Savegame.IO;

/// <summary>
/// The scheduled saves made off the main thread: the save game is taken at the tick, compressed and written by the
/// work place's thread, the outcome told on the main thread, and a quit save made meanwhile is never overwritten by
/// the older scheduled one.
/// </summary>
public class BackgroundSaveTests : IDisposable
{
    private readonly SavegameKit _kit = new();
    private readonly QueuedScheduler _worker = new();
    private readonly QueuedContext _mainThread = new();
    private readonly SavegameSaver _saver;

    public BackgroundSaveTests()
    {
        _saver = new SavegameSaver(_kit.Writer, _kit.Serializer, _kit.Dispatcher, _kit.Clock, _kit.Log, _kit.Bus, _kit.Cloud,
            new SaveWorkPlace(_worker, _mainThread));
        _saver.Initialize();
        // This is the live game that PlayTicks changes in place, so it has to be set before a test
        // raises the scene event.
        _saver.BaseSavegame = _kit.Load();
    }

    public void Dispose()
    {
        // The saver goes first because it still uses the kit's writer, bus and clock.
        _saver.Dispose();
        _kit.Dispose();
    }

    private long PlayTicks
    {
        set => _saver.BaseSavegame!.SavegameData.PayloadSavegameData!.SavegameSessionData!.OverallPlayTimeTicks = value;
    }

    /// <summary>
    /// Reads the marker back from the file on disk, so it shows what was written and not what the
    /// live game holds now.
    /// </summary>
    private long StoredPlayTicks(SavegamePath file) =>
        SavegameKit.Wait(_kit.Deserializer.DeserializeSavegameDto(File.ReadAllText(file.FullPath))).PayloadSavegameData!.SavegameSessionData!.OverallPlayTimeTicks;

    [Fact]
    public void A_scheduled_save_writes_the_game_as_it_stood_at_its_tick_and_tells_its_failure_on_the_main_thread()
    {
        var notices = new List<string>();
        _kit.Bus.Receive<SavegameSaveFailedEvent>().Subscribe(e => notices.Add(e.Reason));
        PlayTicks = 111;
        _kit.Bus.Publish(new OnGameSceneIntializedEvent());
        // Changed after the tick but before the write: the file must still show 111, which proves
        // that the worker doesn't read the live game.
        PlayTicks = 222;
        Assert.Empty(_kit.Writer.Writes);

        _worker.RunAll();
        _mainThread.RunAll();
        Assert.Equal(new[] { "main" }, _kit.Writer.Writes);
        Assert.Equal(111, StoredPlayTicks(_kit.Main));
        Assert.NotNull(_saver.BaseSavegame!.SavegameData.MetaSavegameData!.PayloadHash);

        _kit.Writer.FailWhen = kind => kind == "backup";
        _kit.Clock.Advance(TimeSpan.FromSeconds(15));
        _worker.RunAll();
        // Writes lists attempts, so the backup appears here although it was made to fail.
        Assert.Equal(new[] { "main", "backup" }, _kit.Writer.Writes);
        // The worker has already failed, yet the notice must wait until the main thread's queue
        // runs.
        Assert.Empty(notices);
        _mainThread.RunAll();
        Assert.Single(notices);
        Assert.Contains("The backup savegame was not written; the next backup save tries again.", _kit.Log.At("Warning"));
    }

    [Fact]
    public void A_quit_save_made_while_a_scheduled_write_waits_stays_in_the_file()
    {
        PlayTicks = 111;
        _kit.Bus.Publish(new OnGameSceneIntializedEvent());
        PlayTicks = 333;
        _kit.Dispatcher.Quit.OnNext(Unit.Default);
        // The quit save writes at once, without either queue being run, since the process may end
        // before a worker gets a turn.
        Assert.Equal(new[] { "main" }, _kit.Writer.Writes);

        _worker.RunAll();
        _mainThread.RunAll();
        // The older scheduled write, holding 111, has now had its turn and was dropped: no second
        // write is recorded and 333 stays.
        Assert.Equal(new[] { "main" }, _kit.Writer.Writes);
        Assert.Equal(333, StoredPlayTicks(_kit.Main));
    }

    [Fact]
    public void The_scheduled_upload_is_made_off_the_main_thread_from_the_game_as_it_stood_at_its_tick()
    {
        PlayTicks = 111;
        _kit.Bus.Publish(new OnGameSceneIntializedEvent());
        _worker.RunAll();
        _mainThread.RunAll();
        // The first save is finished before the clock moves, so what is queued from here on
        // belongs to the 15-second tick.
        _kit.Clock.Advance(TimeSpan.FromSeconds(15));
        PlayTicks = 222;
        Assert.Null(_kit.Cloud.LastUpload);

        _worker.RunAll();
        // The worker only prepares the text; the hand-over to the cloud service waits for the main
        // thread.
        Assert.Null(_kit.Cloud.LastUpload);
        _mainThread.RunAll();
        var upload = _kit.Cloud.LastUpload;
        Assert.NotNull(upload);
        Assert.Equal(111, SavegameKit.Wait(_kit.Deserializer.DeserializeSavegameDto(upload.SerializedSavegame)).PayloadSavegameData!.SavegameSessionData!.OverallPlayTimeTicks);
        Assert.Equal(_saver.BaseSavegame!.SavegameData.MetaSavegameData!.PayloadHash, SavegameKit.Wait(_kit.Deserializer.DeserializeSavegameDto(upload.SerializedSavegame)).MetaSavegameData!.PayloadHash);
    }

    [Fact]
    public void The_snapshot_copies_every_field_of_the_metadata()
    {
        var meta = new MetaSavegameData();
        var fields = typeof(MetaSavegameData).GetFields();
        for (var i = 0; i < fields.Length; i++)
        {
            var f = fields[i];
            // Gives each field a value of its own that isn't the default: field 0 gets "value 0"
            // or 1, field 1 "value 1" or 2. A field that CopyOf forgets would stay null or 0, and
            // two that it mixes up would differ.
            f.SetValue(meta, f.FieldType == typeof(string) ? "value " + i : Convert.ChangeType(i + 1, f.FieldType, System.Globalization.CultureInfo.InvariantCulture));
        }

        var copy = SavegameSnapshot.CopyOf(meta);

        Assert.NotSame(meta, copy);
        Assert.All(fields, f => Assert.Equal(f.GetValue(meta), f.GetValue(copy)));
    }

    [Fact]
    public void A_snapshot_gives_the_envelope_a_direct_save_gives_and_lends_its_pooled_json_back_once()
    {
        var data = _saver.BaseSavegame!.SavegameData;
        var direct = _kit.Serializer.SerializeSavegameDto(data);
        var snapshot = _kit.Serializer.TakeSnapshot(data);

        Assert.Equal(direct, _kit.Serializer.CompleteSnapshot(snapshot));
        // The JSON's pooled arrays went back to the pool: a second completion would read whatever a later save put
        // there, so it fails instead.
        var second = Assert.Throws<InvalidOperationException>(() => _kit.Serializer.CompleteSnapshot(snapshot));
        Assert.Contains("released", second.Message);
        // Releasing after a completion that already gave the arrays back must not throw.
        snapshot.Release();
    }

    /// <summary>Holds the tasks it is given until told to run them, as a worker thread that has not come round yet.</summary>
    private sealed class QueuedScheduler : TaskScheduler
    {
        private readonly Queue<Task> _tasks = new();

        /// <summary>
        /// Looks at the queue again after each task, so tasks queued by a running one are run in
        /// the same call.
        /// </summary>
        public void RunAll()
        {
            while (_tasks.TryDequeue(out var task)) TryExecuteTask(task);
        }

        protected override void QueueTask(Task task) => _tasks.Enqueue(task);

        /// <summary>
        /// Refusing to run inline keeps a thread that waits for a task from executing it ahead of
        /// RunAll.
        /// </summary>
        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

        protected override IEnumerable<Task> GetScheduledTasks() => _tasks;
    }

    /// <summary>The main thread's queue of posted work, run when the test says.</summary>
    private sealed class QueuedContext : SynchronizationContext
    {
        private readonly Queue<(SendOrPostCallback Callback, object? State)> _posted = new();

        /// <summary>
        /// Only stores the callback and returns, as a post to a busy main thread would.
        /// </summary>
        public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

        public void RunAll()
        {
            while (_posted.TryDequeue(out var p)) p.Callback(p.State);
        }
    }
}
