/*
 * Checks when the saver writes and how it copes with failures. Saving is armed by the first game
 * scene event; from then on it runs on the kit's clock, which the tests advance by hand, with main
 * and backup taking turns every 15 seconds. The kit's writer records each attempted write in
 * order, so the expected lists double as a timetable. A failed write or serialization must be
 * logged and must not stop the later ones.
 */
using _Scripts.Core.Services.EventBus;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Io;
using R3;

namespace Game.Tests.Savegame.IO;

public class SavegameSaverTests : IDisposable
{
    private readonly SavegameKit _kit = new();

    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// Advances in single seconds instead of one jump, so that timers come due one after another,
    /// as they would in play.
    /// </summary>
    private void RunSeconds(int seconds)
    {
        for (var i = 0; i < seconds; i++) _kit.Clock.Advance(TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void Nothing_is_written_before_the_first_game_scene_start_not_even_on_pause_or_quit()
    {
        _kit.Saver.Initialize();
        _kit.Load();
        // A full minute would cover several saves if the timer were already running.
        RunSeconds(60);
        _kit.Dispatcher.PauseEnter.OnNext(Unit.Default);
        _kit.Dispatcher.Quit.OnNext(Unit.Default);

        Assert.Empty(_kit.Writer.Writes);
    }

    [Fact]
    public void After_the_first_game_scene_start_the_files_are_written_and_decode()
    {
        _kit.Saver.Initialize();
        _kit.Load();
        var serializations = 0;
        _kit.Bus.Receive<BeforeSerializeSavegameEvent>().Subscribe(_ => serializations++);

        _kit.Bus.Publish(new OnGameSceneIntializedEvent());
        RunSeconds(16);
        // A later scene start must not restart the timetable. Main is written at 0 s, backup at 15
        // s and main at 30 s; a restart at 16 s would give main, backup, main, backup by 31 s.
        _kit.Bus.Publish(new OnGameSceneIntializedEvent());
        RunSeconds(15);

        Assert.Equal(new[] { "main", "backup", "main" }, _kit.Writer.Writes);
        Assert.Equal(4, serializations); // the cloud upload at 15 s serializes once more
        Assert.Equal("new game", SavegameKit.Note(SavegameKit.Wait(_kit.Deserializer.DeserializeSavegameDto(File.ReadAllText(_kit.Backup.FullPath)))));
        Assert.Equal(_kit.Saver.BaseSavegame!.MetaSavegame.SavegameId.Value, _kit.Cloud.LastUpload?.SavegameId);
    }

    [Fact]
    public void A_failing_write_is_logged_and_the_next_tick_writes_again()
    {
        _kit.Saver.Initialize();
        _kit.Load();
        // Refuses only the write made during the publish below. The attempt is still recorded, so
        // the first "main" in the expected list is the failed one.
        _kit.Writer.FailWhen = _ => true;
        _kit.Bus.Publish(new OnGameSceneIntializedEvent());
        _kit.Writer.FailWhen = null;
        RunSeconds(30);

        Assert.Equal(new[] { "main", "backup", "main" }, _kit.Writer.Writes);
        Assert.True(File.Exists(_kit.Main.FullPath));
        Assert.Contains("The main savegame was not written; the next save tries again.", _kit.Log.At("Warning"));
    }

    /// <summary>
    /// Throws for as long as Fail is set, not just once, so the test has to clear it. Only the
    /// overload that takes the base data fails; the others pass straight through.
    /// </summary>
    private sealed class FailingOnceSerializer(ISavegameSerializer inner) : ISavegameSerializer
    {
        public bool Fail { get; set; } = true;

        public string SerializeSavegameDto(BaseSavegameData data) => Fail ? throw new InvalidOperationException("boom") : inner.SerializeSavegameDto(data);
        public string SerializeSavegameDto(SavegameDto dto) => inner.SerializeSavegameDto(dto);
        public string SerializePayload(PayloadSavegameData payload) => inner.SerializePayload(payload);
        public string Serialize(object record) => inner.Serialize(record);
    }

    [Fact]
    public void A_serialization_that_throws_is_logged_and_skipped()
    {
        var serializer = new FailingOnceSerializer(_kit.Serializer);
        using var saver = new SavegameSaver(_kit.Writer, serializer, _kit.Dispatcher, _kit.Clock, _kit.Log, _kit.Bus, _kit.Cloud);
        saver.Initialize();
        // The load fills the kit's own saver, so the result has to be assigned to this one as
        // well.
        saver.BaseSavegame = _kit.Load();
        var notices = new List<string>();
        // Subscribed before the publish, because the first save runs and fails during it.
        _kit.Bus.Receive<SavegameSaveFailedEvent>().Subscribe(e => notices.Add(e.Reason));
        _kit.Bus.Publish(new OnGameSceneIntializedEvent());
        serializer.Fail = false;
        RunSeconds(15);

        // The main write at 0 s never reached the writer, which leaves the backup at 15 s as the
        // first one.
        Assert.Equal(new[] { "backup" }, _kit.Writer.Writes);
        Assert.Contains("Something went wrong by serializing the savegame", _kit.Log.At("Error"));
        Assert.Equal(new[] { "boom" }, notices);
    }

    [Fact]
    public void Without_a_save_game_writes_are_skipped_and_a_forced_upload_fails()
    {
        // No load has run, so the saver has no save game: the write is skipped with a Critical
        // line, while the forced upload reports the lack through its observable.
        _kit.Saver.SaveMainSavegameToDisk();
        var error = SavegameKit.Failure(_kit.Saver.ForceSaveToCloud());

        Assert.Empty(_kit.Writer.Writes);
        Assert.Equal("serializedSavegame is null or empty", error.Message);
        Assert.Contains("Can't save savegame. Savegame is not set", _kit.Log.At("Critical"));
    }

    [Fact]
    public void A_forced_upload_hands_the_text_to_the_cloud()
    {
        _kit.Load();

        SavegameKit.Wait(_kit.Saver.ForceSaveToCloud());

        Assert.Equal(_kit.Saver.BaseSavegame!.MetaSavegame.SavegameId.Value, _kit.Cloud.LastUpload?.SavegameId);
    }
}
