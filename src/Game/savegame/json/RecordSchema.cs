using System.Text.Json;

namespace _Scripts.Services.Savegame.Json;

/// <summary>
/// Writes a record as one JSON object with every field present, in declaration order, and reads
/// such an object back: keys are matched by name in any order, unknown keys are skipped, and a
/// field whose key is absent keeps its default. A null record is written and read as null.
/// </summary>
internal sealed class RecordSchema<TRecord> : IRecordSchema
    where TRecord : class, new()
{
    private readonly IJsonField<TRecord>[] _fields;
    private readonly Dictionary<string, int> _indexByName;

    public RecordSchema(IReadOnlyList<IJsonField<TRecord>> fields)
    {
        _fields = fields.ToArray();
        _indexByName = new Dictionary<string, int>(_fields.Length, StringComparer.Ordinal);
        for (var i = 0; i < _fields.Length; i++)
        {
            if (!_indexByName.TryAdd(_fields[i].Name, i))
            {
                throw new InvalidOperationException(
                    $"Key '{_fields[i].Name}' is declared twice for {typeof(TRecord).Name}.");
            }
        }

        KeyNames = _fields.Select(f => f.Name).ToArray();
        RecordSchemaRegistry.Register(this);
    }

    public Type RecordType => typeof(TRecord);

    public IReadOnlyList<string> KeyNames { get; }

    internal IReadOnlyList<IJsonField<TRecord>> Fields => _fields;

    public void Write(Utf8JsonWriter writer, TRecord? record, JsonPass pass)
    {
        if (record is null)
        {
            writer.WriteNullValue();
            return;
        }

        writer.WriteStartObject();
        foreach (var field in _fields)
        {
            writer.WritePropertyName(field.EncodedName);
            field.Write(writer, record, pass);
        }

        writer.WriteEndObject();
    }

    void IRecordSchema.WriteRecord(Utf8JsonWriter writer, object? record, JsonPass pass) => Write(writer, (TRecord?)record, pass);

    object? IRecordSchema.ReadRecord(ref Utf8JsonReader reader, JsonPass pass) => Read(ref reader, pass);

    /// <summary>Reads the object (or null) the reader stands on; leaves the reader on its end.</summary>
    public TRecord? Read(ref Utf8JsonReader reader, JsonPass pass)
    {
        if (reader.TokenType == JsonTokenType.Null)
        {
            return null;
        }

        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw JsonValues.Mismatch(typeof(TRecord).Name, "an object", ref reader);
        }

        var record = new TRecord();
        var expected = 0;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var field = FindField(ref reader, ref expected);
            reader.Read();
            if (field is null)
            {
                reader.Skip();
            }
            else
            {
                field.Read(ref reader, record, pass);
            }
        }

        return record;
    }

    // Keys nearly always come in declaration order, so the next expected key is tried first and
    // the lookup by name is only needed for reordered or unknown keys.
    private IJsonField<TRecord>? FindField(ref Utf8JsonReader reader, ref int expected)
    {
        if (expected < _fields.Length && reader.ValueTextEquals(_fields[expected].EncodedName.EncodedUtf8Bytes))
        {
            return _fields[expected++];
        }

        var name = reader.GetString();
        if (name is not null && _indexByName.TryGetValue(name, out var index))
        {
            expected = index + 1;
            return _fields[index];
        }

        return null;
    }
}
