/*
 * Connects the load path with the save path. A load comes from the loader, and its result is
 * handed to the saver on the way to the subscriber, so later saves work on the savegame that was
 * just loaded. Restoring a text goes through decode, write and reload in that order, ending in the
 * same load path.
 */
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Services.Savegame.Io;

public sealed class SavegameService : ISavegameService
{
    private readonly SavegameSaver _saver;
    private readonly SavegameLoader _loader;
    private readonly ISavegameDeserializer _deserializer;
    private readonly ILogger _logger;

    public SavegameService(SavegameSaver saver, SavegameLoader loader, ISavegameDeserializer deserializer, ILogger logger)
    {
        _saver = saver ?? throw new ArgumentNullException(nameof(saver), "saver is null.");
        _loader = loader ?? throw new ArgumentNullException(nameof(loader), "loader is null.");
        _deserializer = deserializer ?? throw new ArgumentNullException(nameof(deserializer), "deserializer is null.");
        _logger = logger ?? throw new ArgumentNullException(nameof(logger), "logger is null.");
    }

    /// <summary>
    /// The hand-over to the saver sits inside the stream, so it runs per subscription and before
    /// the subscriber sees the savegame; calling this without subscribing changes nothing.
    /// </summary>
    public Observable<BaseSavegame> LoadSavegame() =>
        _loader.LoadSavegame().Do(savegame =>
        {
            _saver.BaseSavegame = savegame;
            _logger.Debug("Loaded Savegame " + savegame.MetaSavegame.SavegameId.Value);
        });

    public Observable<BaseSavegame> OverwriteLocalSavegame(string serializedSavegame)
    {
        // The work is subscribed here, not by the caller, so the restore starts with the call
        // itself; the replay subject keeps the outcome for a caller that subscribes after it has
        // finished.
        var outcome = new ReplaySubject<BaseSavegame>();
        // Set by the write step and read at completion, where it picks the log message: it stays
        // false when decoding or writing fails, and is true when only the reload fails.
        var written = false;
        // The text is taken as far as a load would take it (wrappers included) before anything is written, so a
        // text that parses but cannot be loaded never replaces a good main file.
        SavegameDecoding.Decode(_deserializer, serializedSavegame).Take(1).SelectMany(_ =>
            {
                written = _saver.SaveSerializedSavegameToDisk(serializedSavegame);
                if (!written)
                    return Observable.Throw<BaseSavegame>(new IOException("The savegame to restore could not be written to disk"));
                return LoadSavegame();
            })
            .Subscribe(
                savegame => outcome.OnNext(savegame),
                result =>
                {
                    if (result.IsFailure)
                        _logger.Error(written ? "The savegame was written but not reloaded" : "The savegame to restore is not valid; the local savegame is kept", result.Exception);
                    outcome.OnCompleted(result);
                });
        return outcome;
    }

    /// <summary>
    /// Bypasses the hand-over in LoadSavegame, so the saver keeps the savegame it has.
    /// </summary>
    public Observable<BaseSavegame> GetCachedSavegame() => _loader.GetCachedSavegame();
}
