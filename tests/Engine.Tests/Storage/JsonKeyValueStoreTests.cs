/*
 * Tests a key-value store kept in a JSON file, covering normal use, unreadable content and failing
 * writes. Most tests write through one store, call Save, then open a second store on the same
 * path, so that what is asserted came from disk and not from memory. Each test works in its own
 * temporary folder. Log output is observed through the static EngineLog.Logged event, so handlers
 * have to be removed again when a test ends.
 */
using Engine.Runtime;
using Engine.Storage;

namespace Engine.Tests.Storage;

public class JsonKeyValueStoreTests
{
    [Fact]
    public void Values_round_trip_through_the_file_with_their_types()
    {
        using var dir = new TempFolder();
        var path = dir.File("settings.json");
        var store = new JsonKeyValueStore(path);
        store.SetInt("Audio.MusicMuted", 1);
        store.SetFloat("Volume", 0.35f);
        store.SetString("DeviceId", "2b1c-\"quoted\"-ü");
        store.SetString("Gone", "x");
        // Deleting before the save shows that a removed key does not reach the file.
        store.DeleteKey("Gone");
        store.Save();

        var reopened = new JsonKeyValueStore(path);
        Assert.Equal(1, reopened.GetInt("Audio.MusicMuted"));
        Assert.Equal(0.35f, reopened.GetFloat("Volume"));
        Assert.Equal("2b1c-\"quoted\"-ü", reopened.GetString("DeviceId"));
        Assert.False(reopened.HasKey("Gone"));
        Assert.Null(reopened.MovedAsidePath);
    }

    [Fact]
    public void Defaults_type_mismatches_and_delete_all()
    {
        using var dir = new TempFolder();
        var store = new JsonKeyValueStore(dir.File("settings.json"));
        Assert.Equal(7, store.GetInt("missing", 7));
        Assert.Equal("d", store.GetString("missing", "d"));
        store.SetString("k", "text");
        // The key exists but holds a string, so the integer getter falls back to the caller's
        // default instead of converting or throwing.
        Assert.Equal(3, store.GetInt("k", 3));
        store.SetInt("k", 5);
        // Setting an integer replaced the string under the same key; a key does not keep one value
        // per type.
        Assert.Equal("none", store.GetString("k", "none"));
        Assert.Equal(5, store.GetInt("k"));
        store.DeleteAll();
        store.Save();
        Assert.False(new JsonKeyValueStore(dir.File("settings.json")).HasKey("k"));
    }

    /// <summary>
    /// The inputs fail at different depths: text that does not parse, an array where an object is
    /// needed, and well-formed JSON with a string among the integers.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": {\"a\": \"text\"}}")]
    [InlineData("")]
    public void A_corrupt_file_is_moved_aside_logged_and_the_store_starts_empty(string content)
    {
        using var dir = new TempFolder();
        var path = dir.File("settings.json");
        File.WriteAllText(path, content);
        var logged = new List<LogEntry>();
        void OnLog(LogEntry e) => logged.Add(e);
        // The event is static and outlives the test, so the finally block detaches the handler
        // even when an assertion throws.
        EngineLog.Logged += OnLog;
        try
        {
            var store = new JsonKeyValueStore(path);

            Assert.False(store.HasKey("a"));
            Assert.NotNull(store.MovedAsidePath);
            // The bad content survives unchanged under the new name, so nothing the user had is
            // lost.
            Assert.Equal(content, File.ReadAllText(store.MovedAsidePath!));
            Assert.False(File.Exists(path));
            Assert.Contains(logged, e => e.Level == LogLevel.Warning && e.Message.Contains(path));

            // The original path is free again, so the same store instance can save there normally.
            store.SetInt("a", 2);
            store.Save();
            Assert.Equal(2, new JsonKeyValueStore(path).GetInt("a"));
        }
        finally
        {
            EngineLog.Logged -= OnLog;
        }
    }
}

public class JsonKeyValueStoreFailureTests
{
    /// <summary>
    /// Collects the log entries raised while the action runs, and detaches its handler even if the
    /// action throws.
    /// </summary>
    private static List<LogEntry> Capture(Action action)
    {
        var logged = new List<LogEntry>();
        void OnLog(LogEntry e) => logged.Add(e);
        EngineLog.Logged += OnLog;
        try
        {
            action();
        }
        finally
        {
            EngineLog.Logged -= OnLog;
        }
        return logged;
    }

    [Fact]
    public void A_write_that_fails_is_logged_once_keeps_the_values_and_is_retried_at_the_next_change()
    {
        using var dir = new TempFolder();
        // The settings folder's place is taken by a file: every write fails, whatever the process may do.
        var blocker = dir.File("blocked");
        File.WriteAllText(blocker, "not a folder");
        var path = Path.Combine(blocker, "settings.json");
        var store = new JsonKeyValueStore(path);

        var logged = Capture(() =>
        {
            store.SetInt("Audio.MusicMuted", 1);
            store.Save();
            store.SetString("Analytics.AdvertiserId", "abc");
            store.Save();
        });

        Assert.Equal(1, store.GetInt("Audio.MusicMuted"));
        Assert.Equal("abc", store.GetString("Analytics.AdvertiserId"));
        // Accepts subclasses of IOException, since the exact type thrown for a path that runs
        // through a file is not what matters here.
        Assert.IsAssignableFrom<IOException>(store.LastSaveError);
        // Two saves failed, yet only one error names the path: repeated failures do not flood the
        // log.
        Assert.Single(logged, e => e.Level == LogLevel.Error && e.Message.Contains(path));

        File.Delete(blocker);
        Directory.CreateDirectory(blocker);
        // A new change triggers the retry, and the save then writes the two earlier values along
        // with this one.
        store.SetInt("Audio.SFXMuted", 1);
        store.Save();

        Assert.Null(store.LastSaveError);
        var reopened = new JsonKeyValueStore(path);
        Assert.Equal(1, reopened.GetInt("Audio.MusicMuted"));
        Assert.Equal("abc", reopened.GetString("Analytics.AdvertiserId"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_file_over_the_size_limit_is_moved_aside_unread(int bytesOver, bool loads)
    {
        using var dir = new TempFolder();
        var path = dir.File("settings.json");
        const string json = "{\"ints\":{\"a\":1}}";
        // Trailing spaces keep the JSON valid while padding it to exactly the limit plus
        // bytesOver; each character is one byte in UTF-8. At the limit the file still loads, one
        // byte more and it is moved aside.
        File.WriteAllText(path, json + new string(' ', (int)JsonKeyValueStore.MaxFileBytes - json.Length + bytesOver));

        var store = new JsonKeyValueStore(path);

        Assert.Equal(loads, store.HasKey("a"));
        Assert.Equal(loads, store.MovedAsidePath == null);
        if (!loads) Assert.Equal(JsonKeyValueStore.MaxFileBytes + 1, new FileInfo(store.MovedAsidePath!).Length);
    }
}
