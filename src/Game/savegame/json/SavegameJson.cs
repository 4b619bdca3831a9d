using System.Buffers;
using System.Text;
using System.Text.Json;
using _Scripts.Core.Savegame.Data;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Json.Schemas;

namespace _Scripts.Services.Savegame.Json;

/// <summary>
/// The compact JSON text of the save-game records: one object per record, every field present in
/// declaration order, enumerations and timestamps as integers, no white space. Reading matches
/// keys by name in any order, skips unknown keys and leaves absent fields at their defaults.
/// A non-finite double never fails a save: it is written and read as the literal "NaN",
/// "Infinity" or "-Infinity", and one error is logged for the text to the logger the caller gives (none when it
/// gives none).
/// </summary>
public static class SavegameJson
{
    // Texts are stored as they are (non-ASCII as UTF-8); only what JSON itself requires is escaped.
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = false,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };
    private static readonly JsonReaderOptions ReaderOptions = new() { MaxDepth = 64 };

    public static string SerializePayload(PayloadSavegameData payload, ILogger? logger = null)
    {
        ArgumentNullException.ThrowIfNull(payload);
        return Serialize(RootJsonSchemas.Payload, payload, logger);
    }

    /// <summary>
    /// The payload's JSON (the text <see cref="SerializePayload"/> gives, without making it) as UTF-8 bytes in pooled
    /// arrays, handed back when the result is
    /// disposed. The scheduled saves take one every quarter minute: a late game's megabyte would otherwise be a new
    /// large object each time, and those start full collections and leave the large-object heap fragmented.
    /// </summary>
    internal static PooledBufferWriter SerializePayloadToPooled(PayloadSavegameData payload, ILogger? logger = null)
    {
        ArgumentNullException.ThrowIfNull(payload);
        return WritePooled((writer, pass) => RootJsonSchemas.Payload.Write(writer, payload, pass), nameof(PayloadSavegameData), logger);
    }

    /// <summary>Parses a payload text; a text that holds null instead of an object is a reader error.</summary>
    public static PayloadSavegameData DeserializePayload(string json, ILogger? logger = null) => DeserializeObject(RootJsonSchemas.Payload, json, logger);

    /// <summary>Parses a payload from its UTF-8 bytes (no text made in between); a payload of null is a reader error.</summary>
    public static PayloadSavegameData DeserializePayload(ReadOnlySpan<byte> utf8, ILogger? logger = null) =>
        (PayloadSavegameData?)Read(utf8, nameof(PayloadSavegameData), (ref Utf8JsonReader reader, JsonPass pass) => RootJsonSchemas.Payload.Read(ref reader, pass), logger)
        ?? throw new JsonException($"The {nameof(PayloadSavegameData)} text holds null instead of an object.");

    public static string SerializeMeta(MetaSavegameData metaData, ILogger? logger = null)
    {
        ArgumentNullException.ThrowIfNull(metaData);
        return Serialize(RootJsonSchemas.Meta, metaData, logger);
    }

    /// <summary>Parses a metadata text; a text that holds null instead of an object is a reader error.</summary>
    public static MetaSavegameData DeserializeMeta(string json, ILogger? logger = null) => DeserializeObject(RootJsonSchemas.Meta, json, logger);

    /// <summary>The JSON text of any record of the tree, laid out by its run-time type.</summary>
    public static string SerializeRecord(AbstractSavegameData record, ILogger? logger = null)
    {
        ArgumentNullException.ThrowIfNull(record);
        var schema = RecordSchemaRegistry.For(record.GetType());
        return Write((writer, pass) => schema.WriteRecord(writer, record, pass), record.GetType().Name, logger);
    }

    /// <summary>Parses the JSON text of any record of the tree; the text "null" gives null.</summary>
    public static TRecord? DeserializeRecord<TRecord>(string json, ILogger? logger = null)
        where TRecord : AbstractSavegameData
    {
        var schema = RecordSchemaRegistry.For(typeof(TRecord));
        return (TRecord?)Read(json, typeof(TRecord).Name, (ref Utf8JsonReader reader, JsonPass pass) => schema.ReadRecord(ref reader, pass), logger);
    }

    /// <summary>Writes the metadata object (or null) as a value into a writer, for an envelope.</summary>
    public static void WriteMetaData(Utf8JsonWriter writer, MetaSavegameData? metaData, ILogger? logger = null)
    {
        ArgumentNullException.ThrowIfNull(writer);
        var pass = new JsonPass();
        RootJsonSchemas.Meta.Write(writer, metaData, pass);
        Report(pass, nameof(MetaSavegameData), "written", logger);
    }

    /// <summary>Reads the metadata object (or null) the reader stands on, for an envelope.</summary>
    public static MetaSavegameData? ReadMetaData(ref Utf8JsonReader reader, ILogger? logger = null)
    {
        var pass = new JsonPass();
        var metaData = RootJsonSchemas.Meta.Read(ref reader, pass);
        Report(pass, nameof(MetaSavegameData), "read", logger);
        return metaData;
    }

    internal static string Serialize<TRecord>(RecordSchema<TRecord> schema, TRecord record, ILogger? logger = null)
        where TRecord : class, new() =>
        Write((writer, pass) => schema.Write(writer, record, pass), typeof(TRecord).Name, logger);

    internal static TRecord? Deserialize<TRecord>(RecordSchema<TRecord> schema, string json, ILogger? logger = null)
        where TRecord : class, new() =>
        (TRecord?)Read(json, typeof(TRecord).Name, (ref Utf8JsonReader reader, JsonPass pass) => schema.Read(ref reader, pass), logger);

    private static TRecord DeserializeObject<TRecord>(RecordSchema<TRecord> schema, string json, ILogger? logger)
        where TRecord : class, new() =>
        Deserialize(schema, json, logger) ?? throw new JsonException($"The {typeof(TRecord).Name} text holds null instead of an object.");

    private delegate object? RootReader(ref Utf8JsonReader reader, JsonPass pass);

    private static string Write(Action<Utf8JsonWriter, JsonPass> writeRoot, string rootName, ILogger? logger)
    {
        // The game saves a late-game payload of a megabyte every quarter minute: its bytes are written into pooled
        // arrays, so only the text that is handed on is new.
        using var buffer = WritePooled(writeRoot, rootName, logger);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>The root's JSON in a pooled buffer the caller disposes; on a failure the buffer is handed back here.</summary>
    private static PooledBufferWriter WritePooled(Action<Utf8JsonWriter, JsonPass> writeRoot, string rootName, ILogger? logger)
    {
        var buffer = new PooledBufferWriter();
        try
        {
            var pass = new JsonPass();
            using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
            {
                writeRoot(writer, pass);
            }

            Report(pass, rootName, "written", logger);
            return buffer;
        }
        catch
        {
            buffer.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The save texts' arrays. Not the shared pool: a scheduled save rents on the main thread and hands back on a worker
    /// thread, and the shared pool keeps what a thread hands back for that thread, so the main thread went on missing it
    /// and a late game made a new megabyte array about once a minute, which only a full collection frees. This pool keeps
    /// a few arrays of each size for whichever thread asks next.
    /// </summary>
    private static readonly ArrayPool<byte> SaveArrays = ArrayPool<byte>.Create(LargestSaveArray, maxArraysPerBucket: 4);
    private const int LargestSaveArray = 64 * 1024 * 1024;

    /// <summary>A growing byte buffer over arrays rented from the save texts' pool, returned when it is disposed.</summary>
    internal sealed class PooledBufferWriter : IBufferWriter<byte>, IDisposable
    {
        private byte[] _array = SaveArrays.Rent(16 * 1024);
        private int _written;

        public ReadOnlySpan<byte> WrittenSpan => _array.AsSpan(0, _written);

        public void Advance(int count)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(count);
            if (_written + count > _array.Length) throw new InvalidOperationException("Advanced past the end of the buffer.");
            _written += count;
        }

        public Memory<byte> GetMemory(int sizeHint = 0)
        {
            Reserve(sizeHint);
            return _array.AsMemory(_written);
        }

        public Span<byte> GetSpan(int sizeHint = 0)
        {
            Reserve(sizeHint);
            return _array.AsSpan(_written);
        }

        private void Reserve(int sizeHint)
        {
            var needed = _written + Math.Max(sizeHint, 1);
            if (needed <= _array.Length) return;
            var larger = SaveArrays.Rent(Math.Max(needed, _array.Length * 2));
            _array.AsSpan(0, _written).CopyTo(larger);
            SaveArrays.Return(_array);
            _array = larger;
        }

        /// <summary>The written bytes as memory over the rented array; valid until the buffer is disposed.</summary>
        public ReadOnlyMemory<byte> WrittenMemory => _array.AsMemory(0, _written);

        /// <summary>Hands the array back to the pool; a second call does nothing.</summary>
        public void Dispose()
        {
            if (_array.Length == 0) return;
            SaveArrays.Return(_array);
            _array = [];
            _written = 0;
        }
    }

    private static object? Read(string json, string rootName, SavegameJson.RootReader readRoot, ILogger? logger)
    {
        if (string.IsNullOrEmpty(json))
        {
            throw new ArgumentException($"The {rootName} text is null or empty.", nameof(json));
        }

        return Read(Encoding.UTF8.GetBytes(json), rootName, readRoot, logger);
    }

    private static object? Read(ReadOnlySpan<byte> bytes, string rootName, RootReader readRoot, ILogger? logger)
    {
        if (bytes.IsEmpty)
        {
            throw new ArgumentException($"The {rootName} text is null or empty.", nameof(bytes));
        }

        var reader = new Utf8JsonReader(bytes, ReaderOptions);
        if (!reader.Read())
        {
            throw new JsonException($"The {rootName} text holds no JSON value.");
        }

        var pass = new JsonPass();
        var record = readRoot(ref reader, pass);

        // Anything but white space after the value is an error of the reader itself.
        reader.Read();
        Report(pass, rootName, "read", logger);
        return record;
    }

    private static void Report(JsonPass pass, string root, string verb, ILogger? logger)
    {
        if (pass.NonFiniteCount == 0)
        {
            return;
        }

        logger?.Error(
            $"{root} {verb} with {pass.NonFiniteCount} non-finite number(s), the first under key " +
            $"'{pass.FirstNonFiniteKey}'; kept as named literals.");
    }
}
