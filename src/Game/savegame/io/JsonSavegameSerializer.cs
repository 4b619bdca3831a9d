/*
 * Turns a save game into envelope text in three steps: the payload becomes UTF-8 JSON, the JSON is
 * compressed, and the metadata is stamped and wrapped with the result. SerializeSavegameDto runs
 * them in one call, while TakeSnapshot does the first and CompleteSnapshot the other two, so the
 * live payload is read only in the first half. Both routes meet in Encode and Envelope. The JSON
 * lies in pooled arrays, which must go back exactly when compression is done or has failed.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Json;

namespace _Scripts.Services.Savegame.Io;

public sealed class JsonSavegameSerializer : ISavegameSerializer
{
    private readonly ISavegameMetaDataSetter _metaDataSetter;
    private readonly SavegameFactory _savegameFactory;
    private readonly ICompression _compression;
    private readonly ILogger? _logger;

    /// <param name="logger">Told of non-finite numbers written as named literals; none is told when not given.</param>
    public JsonSavegameSerializer(ISavegameMetaDataSetter metaDataSetter, SavegameFactory savegameFactory, ICompression compression, ILogger? logger = null)
    {
        _logger = logger;
        _metaDataSetter = metaDataSetter ?? throw new ArgumentNullException(nameof(metaDataSetter), "metaDataSetter is null.");
        _savegameFactory = savegameFactory ?? throw new ArgumentNullException(nameof(savegameFactory), "savegameFactory is null.");
        _compression = compression ?? throw new ArgumentNullException(nameof(compression), "compression is null.");
    }

    public string SerializeSavegameDto(BaseSavegameData savegameData)
    {
        var payload = savegameData.PayloadSavegameData ?? throw new InvalidOperationException("The savegame has no payload.");
        var meta = savegameData.MetaSavegameData ?? throw new InvalidOperationException("The savegame has no metadata.");
        // The payload's JSON goes to the compression as UTF-8 bytes in pooled arrays: a late game's megabyte is not
        // made a text and back, nor a new large object each save.
        string encoded;
        // The using block ends before the envelope is built, since the encoded string no longer
        // needs the pooled bytes; they also go back when Encode throws.
        using (var json = SavegameJson.SerializePayloadToPooled(payload, _logger))
            encoded = Encode(json.WrittenSpan);
        return Envelope(meta, encoded, payload);
    }

    public SavegameSnapshot TakeSnapshot(BaseSavegameData savegameData)
    {
        var payload = savegameData.PayloadSavegameData ?? throw new InvalidOperationException("The savegame has no payload.");
        var meta = savegameData.MetaSavegameData ?? throw new InvalidOperationException("The savegame has no metadata.");
        var json = SavegameJson.SerializePayloadToPooled(payload, _logger);
        // Once Of returns, the snapshot owns the pooled JSON and CompleteSnapshot releases it; if
        // Of throws, no one else would, so it is disposed here.
        try
        {
            return SavegameSnapshot.Of(json, meta, payload);
        }
        catch
        {
            json.Dispose();
            throw;
        }
    }

    public string CompleteSnapshot(SavegameSnapshot snapshot)
    {
        ArgumentNullException.ThrowIfNull(snapshot);
        // A snapshot that already carries its text is returned as it is, without a second
        // stamping.
        if (snapshot.Text != null) return snapshot.Text;
        string encoded;
        try
        {
            // An unfinished snapshot can be completed only once, because its JSON is released
            // afterwards even when encoding fails.
            encoded = Encode(snapshot.PayloadJson!.Value.Span);
        }
        finally
        {
            // The compressed text holds what the payload's JSON said: its pooled arrays go back now.
            snapshot.Release();
        }
        return Envelope(snapshot.Meta!, encoded, snapshot.Payload!);
    }

    /// <summary>
    /// A null from the compression, its answer to empty input, becomes an exception, so no envelope
    /// is built without a payload.
    /// </summary>
    private string Encode(ReadOnlySpan<byte> payloadJson) =>
        _compression.CompressUtf8(payloadJson) ?? throw new InvalidOperationException("The payload could not be encoded.");

    /// <summary>Stamps <paramref name="meta"/> for the encoded payload and gives the envelope's text.</summary>
    private string Envelope(MetaSavegameData meta, string encoded, PayloadSavegameData payload)
    {
        // Stamping must follow encoding and precede CreateSavegameDto: the hash is taken over the
        // encoded text, which is what the deserializer verifies.
        _metaDataSetter.SetMetaDataBeforeSave(meta, encoded, payload);
        return SerializeSavegameDto(_savegameFactory.CreateSavegameDto(meta, encoded));
    }

    public string SerializeSavegameDto(SavegameDto savegameDto) => SavegameEnvelopeJson.Write(savegameDto, _logger);

    public string SerializePayload(PayloadSavegameData payload) => SavegameJson.SerializePayload(payload, _logger);

    /// <summary>
    /// A null record matches neither type and ends in the ArgumentException, named "null".
    /// </summary>
    public string Serialize(object record) => record switch
    {
        SavegameDto dto => SavegameEnvelopeJson.Write(dto, _logger),
        AbstractSavegameData data => SavegameJson.SerializeRecord(data, _logger),
        _ => throw new ArgumentException($"{record?.GetType().Name ?? "null"} is not a save-game record.", nameof(record)),
    };
}
