using System.Text.Json;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Json;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;
using R3;

namespace _Scripts.Services.Savegame.Io;

public sealed class JsonSavegameDeserializer : ISavegameDeserializer
{
    private readonly SavegameFactory _savegameFactory;
    private readonly IHashingAlgorithm _hashingAlgorithm;
    private readonly ICompression _compression;
    private readonly IMigrationService _migrationService;
    private readonly TaskScheduler _migrationScheduler;
    private readonly SavegameCompletion? _completion;
    private readonly ILogger? _logger;

    /// <param name="completion">Gives the parsed payload the records of a new game that it lacks; none when not given.</param>
    /// <param name="migrationScheduler">Where the migration chain runs: the host's scheduler for work the game waits
    /// for (the thread pool in the window, at once on the headless host); the thread pool when none is given.</param>
    /// <param name="logger">Told of non-finite numbers read as named literals; none is told when not given.</param>
    public JsonSavegameDeserializer(SavegameFactory savegameFactory, IHashingAlgorithm hashingAlgorithm, ICompression compression, IMigrationService migrationService,
        TaskScheduler? migrationScheduler = null, SavegameCompletion? completion = null, ILogger? logger = null)
    {
        _logger = logger;
        _completion = completion;
        _migrationScheduler = migrationScheduler ?? TaskScheduler.Default;
        _savegameFactory = savegameFactory ?? throw new ArgumentNullException(nameof(savegameFactory), "savegameFactory is null.");
        _hashingAlgorithm = hashingAlgorithm ?? throw new ArgumentNullException(nameof(hashingAlgorithm), "hashingAlgorithm is null.");
        _compression = compression ?? throw new ArgumentNullException(nameof(compression), "compression is null.");
        _migrationService = migrationService ?? throw new ArgumentNullException(nameof(migrationService), "migrationService is null.");
    }

    public Observable<BaseSavegameData> DeserializeSavegameDto(string? serializedSavegame)
    {
        if (string.IsNullOrEmpty(serializedSavegame))
            throw new SavegameDeserializationException("Serialized savegame DTO is null or empty!");

        var dto = DeserializeToSavegameDto(serializedSavegame)
            ?? throw new SavegameDeserializationException("Deserialized savegame DTO is null. Serialized string was: " + serializedSavegame);

        // A newer build may have stored what this one cannot read, its payload encoding included; the version
        // is read from the metadata before the payload is touched, so such a file is refused and never mistaken
        // for damage (which would let the older backup replace it).
        var stored = dto.SavegameMetaData;
        if (stored != null && stored.SavegameVersion > _migrationService.MaxVersion)
            return Observable.Throw<BaseSavegameData>(new SavegameVersionNotSupportedException(stored.SavegameVersion, _migrationService.MaxVersion));

        if (!_hashingAlgorithm.VerifyHash(dto.SerializedPayLoad, stored?.PayloadHash))
            throw new SavegameDeserializationException("Savegame payload hash is not valid");
        var meta = CheckMetaData(stored);

        // A save of this build's version needs no migration: its payload is parsed from the inflated bytes at once.
        if (meta.SavegameVersion >= _migrationService.MaxVersion)
        {
            var utf8 = _compression.DecompressToUtf8(dto.SerializedPayLoad);
            try
            {
                var payload = DeserializePayload(utf8, _logger);
                _completion?.Complete(payload);
                return Observable.Return(_savegameFactory.CreateSavegameData(dto, payload));
            }
            catch (Exception e)
            {
                return Observable.Throw<BaseSavegameData>(e);
            }
        }

        var json = _compression.Decompress(dto.SerializedPayLoad)!;
        Observable<string> migrated;
        try
        {
            // The save id seeds the migrators' random draws, so a retried load lifts the save the same way.
            migrated = _migrationService.MigrateAsync(json, meta.SavegameVersion, _migrationScheduler, new MigrationContext(meta.SavegameId!));
        }
        catch (Exception e)
        {
            return Observable.Throw<BaseSavegameData>(e);
        }

        return migrated.SelectMany(text =>
        {
            try
            {
                meta.SavegameVersion = _migrationService.MaxVersion;
                var payload = DeserializePayload(text, _logger);
                // A save of any version (or one that lost an entry) gets what the tables have now before it is played.
                _completion?.Complete(payload);
                return Observable.Return(_savegameFactory.CreateSavegameData(dto, payload));
            }
            catch (Exception e)
            {
                return Observable.Throw<BaseSavegameData>(e);
            }
        });
    }

    /// <summary>
    /// The metadata lies outside the payload's hash, so it is checked before it is trusted: a save game is always
    /// named by a UUID, and its version lies between 0 and this build's. A broken field is damage like a broken
    /// payload (the loader then tries the backup); left alone, a broken id would be written on as null by every later
    /// save and a negative version would be lifted as if it were 0.
    /// </summary>
    private static MetaSavegameData CheckMetaData(MetaSavegameData? meta)
    {
        if (meta == null) throw new SavegameDeserializationException("The savegame has no metadata");
        if (!Guid.TryParseExact(meta.SavegameId, "D", out _))
            throw new SavegameDeserializationException($"The savegame id '{meta.SavegameId}' is not a UUID");
        if (meta.SavegameVersion < 0)
            throw new SavegameDeserializationException($"The savegame version {meta.SavegameVersion} is below 0");
        return meta;
    }

    public SavegameDto DeserializeToSavegameDto(string? serializedSavegame)
    {
        if (string.IsNullOrEmpty(serializedSavegame))
            throw new SavegameDeserializationException("Serialized savegame is null or empty");
        try
        {
            return SavegameEnvelopeJson.Read(serializedSavegame, _logger)!;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            throw new SavegameDeserializationException("Couldn't deserialize savegame DTO: " + e.Message, e);
        }
    }

    private static PayloadSavegameData DeserializePayload(byte[]? utf8, ILogger? logger)
    {
        if (utf8 is not { Length: > 0 })
            throw new SavegameDeserializationException("Serialized Payload is null or empty");
        try
        {
            return SavegameJson.DeserializePayload(utf8, logger);
        }
        catch (Exception e)
        {
            throw new SavegameDeserializationException("Couldn't deserialize savegame payload: " + e.Message, e);
        }
    }

    private static PayloadSavegameData DeserializePayload(string text, ILogger? logger)
    {
        if (string.IsNullOrEmpty(text))
            throw new SavegameDeserializationException("Serialized Payload is null or empty");
        try
        {
            return SavegameJson.DeserializePayload(text, logger)
                ?? throw new JsonException("The payload is the JSON literal null.");
        }
        catch (Exception e)
        {
            // The reader's own words ("Key 'Amount' holds String ...") carry the reason into the log line.
            throw new SavegameDeserializationException("Couldn't deserialize savegame payload: " + e.Message, e);
        }
    }
}
