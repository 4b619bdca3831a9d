/*
 * Checks that OverwriteLocalSavegame replaces the main save only when the new text loads as a
 * whole game. Each test runs on its own kit, because xUnit builds and disposes the class once per
 * test, and loads a game first so that the saver has a base to replace or keep. A good text must
 * reach both the disk and the saver; a rejected one must change neither; a failing write must come
 * back as the error.
 */
namespace Game.Tests.Savegame.IO;

public class SavegameServiceTests : IDisposable
{
    private readonly SavegameKit _kit = new();

    public void Dispose() => _kit.Dispose();

    [Fact]
    public void Overwriting_with_a_valid_text_writes_it_and_the_saver_holds_the_reloaded_game_at_once()
    {
        _kit.Load();
        var restored = _kit.ValidEnvelope("restored");

        var result = SavegameKit.Wait(_kit.Service.OverwriteLocalSavegame(restored));

        Assert.Equal(restored, File.ReadAllText(_kit.Main.FullPath));
        Assert.Equal("restored", SavegameKit.Note(result));
        Assert.Same(result, _kit.Saver.BaseSavegame);
        Assert.Contains("Writing serialized savegame to disk, but it will get overriden by loaded savegame soon. Take care!", _kit.Log.At("Warning"));
    }

    /// <summary>
    /// Rows are functions because this static data is built before the test's kit exists; each text
    /// is made from that kit when the test runs.
    /// </summary>
    public static TheoryData<string, Func<SavegameKit, string>> InvalidTexts => new()
    {
        { "invalid JSON", _ => "{\"SavegameMetaData\": }" },
        { "wrong hash", k => k.Envelope(k.Payload(), hash: new string('f', 32)) },
        { "payload that does not parse", k => k.Envelope(k.Compression.Compress("[]")!) },
        { "newer version", k => k.Envelope(k.Payload(), version: 200) },
        // These parse; only building the wrappers finds what is wrong with them.
        { "payload missing a node", k => k.Envelope(k.Compression.Compress(DamagedPayloads.WithoutKey(DamagedPayloads.Json(k), "AllFactoriesSavegameData"))!) },
        { "payload of an empty object", k => k.Envelope(k.Compression.Compress("{}")!) },
    };

    [Theory]
    [MemberData(nameof(InvalidTexts))]
    public void Overwriting_with_an_invalid_text_reports_failure_and_writes_nothing(string _, Func<SavegameKit, string> text)
    {
        var current = _kit.ValidEnvelope("current");
        _kit.Main.CreateDirectoryIfNotExistent();
        // Written directly rather than through the kit's writer, so Writes stays empty unless the
        // service itself writes.
        File.WriteAllText(_kit.Main.FullPath, current);
        var loaded = _kit.Load();

        var error = SavegameKit.Failure(_kit.Service.OverwriteLocalSavegame(text(_kit)));

        Assert.NotNull(error);
        Assert.Equal(current, File.ReadAllText(_kit.Main.FullPath));
        Assert.Same(loaded, _kit.Saver.BaseSavegame);
        Assert.Empty(_kit.Writer.Writes);
    }

    [Fact]
    public void A_failed_write_of_the_restored_text_is_reported()
    {
        _kit.Load();
        _kit.Writer.FailWhen = kind => kind == "main";

        Assert.IsType<IOException>(SavegameKit.Failure(_kit.Service.OverwriteLocalSavegame(_kit.ValidEnvelope("restored"))));
    }
}
