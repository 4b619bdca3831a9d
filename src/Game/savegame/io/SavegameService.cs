using QMW.Logging;
using _Scripts.Services.Savegame.Json;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Savegame.SavegameData;
using R3;

namespace _Scripts.Services.Savegame;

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

    public Observable<BaseSavegame> LoadSavegame() =>
        _loader.LoadSavegame().Do(savegame =>
        {
            _saver.BaseSavegame = savegame;
            _logger.Debug("Loaded Savegame " + savegame.MetaSavegame.SavegameId.Value);
        });

    public Observable<BaseSavegame> OverwriteLocalSavegame(string serializedSavegame)
    {
        var outcome = new ReplaySubject<BaseSavegame>();
        Observable<BaseSavegameData> check;
        try
        {
            check = _deserializer.DeserializeSavegameDto(serializedSavegame);
        }
        catch (Exception e)
        {
            _logger.Error("The savegame to restore is not valid; the local savegame is kept", e);
            outcome.OnCompleted(Result.Failure(e));
            return outcome;
        }

        check.Take(1).SelectMany(_ =>
            {
                if (!_saver.SaveSerializedSavegameToDisk(serializedSavegame))
                    return Observable.Throw<BaseSavegame>(new IOException("The savegame to restore could not be written to disk"));
                return LoadSavegame();
            })
            .Subscribe(
                savegame => outcome.OnNext(savegame),
                result =>
                {
                    if (result.IsFailure) _logger.Error("The savegame was not restored", result.Exception);
                    outcome.OnCompleted(result);
                });
        return outcome;
    }

    public Observable<BaseSavegame> GetCachedSavegame() => _loader.GetCachedSavegame();
}
