/*
 * Joins one scalar member of a record to JSON through four delegates: Write gets the value from
 * the record and passes it to the writer delegate, and Read stores what the reader delegate
 * returns.
 */
using System.Text.Json;

namespace _Scripts.Services.Savegame.Json;

internal delegate void JsonValueWriter<in TValue>(Utf8JsonWriter writer, TValue value, string key, JsonPass pass);

/// <summary>
/// The reader is passed by ref because Utf8JsonReader is a mutable struct; with a copy, the caller
/// would not see the tokens consumed here.
/// </summary>
internal delegate TValue JsonValueReader<out TValue>(ref Utf8JsonReader reader, string key, JsonPass pass);

/// <summary>A field holding a number, flag or text.</summary>
internal sealed class ScalarField<TRecord, TValue> : IJsonField<TRecord>
{
    private readonly Func<TRecord, TValue> _get;
    private readonly Action<TRecord, TValue> _set;
    private readonly JsonValueWriter<TValue> _write;
    private readonly JsonValueReader<TValue> _read;

    public ScalarField(
        string name,
        Func<TRecord, TValue> get,
        Action<TRecord, TValue> set,
        JsonValueWriter<TValue> write,
        JsonValueReader<TValue> read)
    {
        Name = name;
        // Escaping happens once per field here, not once per record written. Encode throws on a
        // null name, so a bad field fails at construction.
        EncodedName = JsonEncodedText.Encode(name);
        _get = get;
        _set = set;
        _write = write;
        _read = read;
    }

    public string Name { get; }

    public JsonEncodedText EncodedName { get; }

    public void Write(Utf8JsonWriter writer, TRecord record, JsonPass pass) => _write(writer, _get(record), Name, pass);

    public void Read(ref Utf8JsonReader reader, TRecord record, JsonPass pass) => _set(record, _read(ref reader, Name, pass));
}
